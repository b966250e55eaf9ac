using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Activities.Classes;

/// <summary>Every studio of the scene, in the order in which they are saved.</summary>
public sealed class YogaClassManager : SingletonBehaviour<YogaClassManager>
{
    public required List<YogaClass> yogaClasses;
}
