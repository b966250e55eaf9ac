/*
 * Hands out a limited number of trash bags, each of which goes straight into the player's hand.
 * Use checks the limit, settles the tutorial and plays the lid, and InstantiateTrash follows after
 * a short delay.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Activities.Rival.Sabotage;

/// <summary>The rival's own trash can, which tosses a few bags a day into the player's hand.</summary>
public sealed class RivalGymTrashCan : Component, IUsableInteractable
{
    public const string LidClip = "TrashCan";

    private const float LidSeconds = 0.15f;

    public required Outline _outline;
    public required Template<ThrowableTrash> _trash;
    public required SceneObject _spawnPos;
    public required int maxTrashCount;

    /// <summary>The bags taken today.</summary>
    public int spawnedTrashCount;
    public ThrowableTrash? spawnedTrash;

    private ClipPlayer animation = null!;

    protected override void OnCreate() => animation = Object.Require<ClipPlayer>();

    public void Use()
    {
        // With maxTrashCount at 3, counts 0, 1 and 2 each give a bag, and the fourth use only
        // brings the notice.
        if (spawnedTrashCount >= maxTrashCount)
        {
            GameEvents.SendNotification(Texts.Get("trash_notification"));
            return;
        }

        RivalGymTutorialManager.Instance!.SetGarbageState();
        // Counted before the delay, so that another use while the lid opens already sees the
        // higher number.
        spawnedTrashCount++;
        animation.Play(LidClip);
        CallAfter(LidSeconds, InstantiateTrash);
    }

    public void InstantiateTrash()
    {
        spawnedTrash = _trash.Spawn(_spawnPos.Position, Quaternion.Identity);
        spawnedTrash.Use();
    }

    public void Interact(bool state) => _outline.Enabled = state;

    public bool IsInteractable() => RivalGym.Instance.IsInBusiness;

    public string GetInfo() => Texts.Get("txt_rivalTrashCan");
}
