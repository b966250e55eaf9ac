using BarbellStreet.Game.Interface.Objectives;

namespace BarbellStreet.Game.Interface.Tutorial.Scripts;

/// <summary>Explains placing, when it is first asked for.</summary>
public sealed class FirstPlacementCustom : ExplanationOpener
{
    protected override void OnStart() => Explain(ObjectiveType.PlaceEquipmentsOnGym);
}
