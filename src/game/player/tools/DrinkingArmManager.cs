/*
 * Stages two separate acts, drinking and dancing, in which the player's own mesh is hidden. Drink
 * rests the player's animations, inventory and interaction and starts the arm's animation, whose
 * events then call SetBottleState and finally Hide, which undoes what Drink did. SetDanceState
 * works alone, with a spawned body and the player's controls taken.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Player.Tools;

/// <summary>
/// The arm that drinks in the pub, and the body that dances for the player in the club. It is hidden except while drinking.
/// </summary>
public sealed class DrinkingArmManager : Component
{
    public const string DrinkTrigger = "drink";

    public required SceneObject bottle, bottleHandPoint, bottleDefaultPoint;
    public required Animator animator;
    public required Template danceBody;

    private SceneObject? currentDanceBody;

    public bool isDancing { get; private set; }

    private static PlayerController Player => GameManager.playerController;

    public void Drink()
    {
        Player.SetMeshVisibility(false);
        Player.playerAnimations.Disable(false);
        Player.inventorySystem.Disable(false);
        Player.interactionSystem.Disable(false);
        Object.SetActive(true);
        animator.SetTrigger(DrinkTrigger);
    }

    public void Hide()
    {
        // The bottle leaves the hand here, and OnEnable mounts it there again for the next drink.
        SetBottleParent(bottleDefaultPoint);
        Object.SetActive(false);
        Player.SetMeshVisibility(true);
        Player.playerAnimations.Enable();
        Player.inventorySystem.Enable();
        Player.interactionSystem.Enable();
    }

    public void SetBottleState(bool state) => bottle.SetActive(state);

    public void SetBottleParent(SceneObject newParent)
    {
        newParent.Mount(bottle);
        bottle.LocalScale = Vector3.One;
    }

    public void SetDanceState(bool state)
    {
        isDancing = state;
        Player.SetMeshVisibility(!state);
        // The old body goes before a new one is spawned, so a repeated true still leaves one body,
        // and false leaves none.
        currentDanceBody?.Destroy();
        currentDanceBody = state ? danceBody.Spawn(Player.Object) : null;
        if (!state)
        {
            PlayerControls.GiveBack();
            return;
        }

        PlayerControls.Take();
        SystemHolder.RelationshipManager?.currentFlirtingGirl?.StartFlirtLevelCor();
        SystemHolder.RelationshipManager?.SetCancelCanvasState(true);
    }

    protected override void OnCreate()
    {
        // The event names come from the method names, so renaming a method also changes the name
        // the animation must send. The number works as a flag: 0 hides the bottle, 1 shows it.
        animator.On(nameof(SetBottleState), state => SetBottleState(state != 0));
        animator.On(nameof(Hide), Hide);
    }

    protected override void OnEnable() => SetBottleParent(bottleHandPoint);
}
