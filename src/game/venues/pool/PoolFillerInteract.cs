/*
 * Using the valve stores that it was turned, locks it through ShowTurned and raises
 * StartFillingEvent for PoolFiller. On a later start the stored flag brings back only the turned
 * look.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Venues.Pool;

/// <summary>The valve that lets the water in. It is turned once.</summary>
public sealed class PoolFillerInteract : Component, IUsableInteractable
{
    public const string TurnedKey = "valveU";

    /// <summary>The hint above it.</summary>
    public required SceneObject tutoCanvas;
    public required Outline outline;
    public required ClipPlayer anim;
    public required SoundClip turnSound;

    public static bool IsTurned => CustomSaveSystem.Load(TurnedKey, false);

    public bool interactable { get; private set; } = true;

    public void Interact(bool state) => outline.Enabled = state && interactable;

    public bool IsInteractable() => interactable;

    public string GetInfo() => Texts.Get("pool_fill");

    public void Use()
    {
        if (interactable)
        {
            CustomSaveSystem.Save(TurnedKey, true);
            ShowTurned();
            SoundManager.instance.Play_PooledSfx(turnSound, Object.Position);
            PoolFiller.StartFillingEvent.Raise();
        }
    }

    protected override void OnStart()
    {
        // Covers a barricade that is already down at the start; PoolOpenManager lights the outline
        // when it opens during play.
        outline.Enabled = SystemHolder.PoolDoorOpenManager!.IsCompleted();
        if (IsTurned)
        {
            // The event isn't raised here, since StartFilling would set the elapsed time back to 0
            // and lose the progress PoolDoorSaver restores.
            ShowTurned();
        }
    }

    private void ShowTurned()
    {
        // With interactable false, Use does nothing and Interact can't light the outline again.
        interactable = outline.Enabled = Object.Require<Collider>().Enabled = false;
        anim.Play();
        tutoCanvas.SetActive(false);
    }
}
