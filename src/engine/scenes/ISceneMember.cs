using System.Diagnostics.CodeAnalysis;

namespace BarbellStreet.Engine.Scenes;

/// <summary>A scene object or a component. Interfaces that components implement extend this, so that they can be asked too.</summary>
public interface ISceneMember
{
    SceneObject Object { get; }

    /// <summary>Ask with <see cref="SceneMembers.Exists"/>, which also covers null.</summary>
    bool IsDestroyed { get; }
}

/// <summary>The one way to ask whether a reference still leads to something.</summary>
public static class SceneMembers
{
    public static bool Exists([NotNullWhen(true)] this ISceneMember? member) => member is { IsDestroyed: false };
}
