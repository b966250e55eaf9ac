using BarbellStreet.Game.Core;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Gym.Dirt;

/// <summary>What the mop can wipe away.</summary>
public interface ICleanable : ISceneMember
{
    void Clean();
}

/// <summary>A stain on the floor. It counts as dirt until the player or a cleaner has wiped it.</summary>
public class CleanableObject : Component, IInteractable, ICleanable
{
    private const float ShrinkSeconds = 0.2f;

    /// <summary>The text key of its name.</summary>
    public required string objectName;

    /// <summary>A cleaner has claimed it.</summary>
    public bool isStaffTarget;

    protected bool IsBeingCleaned { get; private set; }

    public void Interact(bool state) => Object.Get<Outline>()?.Enabled = state;

    public bool IsInteractable() => true;

    public string GetInfo() => Texts.Get(objectName);

    public virtual void Clean() => Wipe(byPlayer: true);

    public virtual void CleanByAI() => Wipe(byPlayer: false);

    /// <summary>Takes it out of the gym's dirt and out of the scene at once.</summary>
    public void Discard(bool byPlayer)
    {
        GymManager.Instance.dirtCreator.cleanableObjects.Remove(this);
        GameEvents.OnDirtCleaned(byPlayer);
        Object.Destroy();
    }

    protected override void OnEnable() => GymManager.Instance.dirtCreator.Register(GymManager.Instance.dirtCreator.cleanableObjects, this);

    private void Wipe(bool byPlayer)
    {
        if (!IsBeingCleaned)
        {
            IsBeingCleaned = true;
            Object.TweenScale(0, ShrinkSeconds).OnComplete(() => Discard(byPlayer));
        }
    }
}
