using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Gym.Surfaces;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Player.Tools;

/// <summary>The roller: one stroke spreads one use of paint over one wall.</summary>
public sealed class PaintingSystem : AimedTool<PaintableWall>
{
    public const string animString = "paintTool";

    /// <summary>The paint in use; set it before switching the mode on.</summary>
    public PaintItemData PaintData = null!;
    public SceneObject? paintTool;

    /// <summary>The part of the roller that is wet with paint.</summary>
    public Renderer? rollerMesh;
    public float paintDuration = 1;
    public LayerMask wallLayer = LayerMask.Of(Layers.Wall);

    private readonly List<(PaintableWall wall, PaintItemData paint)> spreading = [];

    /// <summary>The walls whose paint has been spent but is still spreading, each with its paint.</summary>
    public IEnumerable<(PaintableWall wall, PaintItemData paint)> Spreading => spreading.Where(stroke => stroke.wall.Exists());

    protected override SceneObject? Model => paintTool;

    protected override bool RestsInventory => false;

    protected override LayerMask FocusLayers => wallLayer;

    public override void Enable()
    {
        ChangeRollerColor();
        base.Enable();
    }

    public void ChangeRollerColor() => rollerMesh?.OwnMaterial.Color = PaintData.paintColor;

    /// <summary>The roller touches the wall.</summary>
    public void AnimationEvent()
    {
        if (!Target.Exists() || !IsStroking)
        {
            EndStroke();
            return;
        }

        var (paintableWall, paint) = (Target, PaintData);
        SoundManager.instance.Play_PooledSfx(SoundType.Paint, paintableWall.Object.Position);
        InventoryManager.UseInventoryEvent.Raise(paint, "");
        if (SystemHolder.InventoryManager.GetCount(paint) <= 0)
        {
            Disable(false);
        }

        Spread(paint, paintableWall);
    }

    protected override void Step()
    {
        if (Target is not null && !IsStroking && InputManager.Pressed(UserInput.Apply))
        {
            BeginStroke();
            playerController.playerAnimations.SetTrigger(animString);
        }

        base.Step();
    }

    protected override void OnAimed(PaintableWall target) => Prompt(PromptBox.Main, "int_paint");

    protected override void OnAimLeft() => Hud.DisableInfo(TextAnchor.MiddleCenter);

    private void Spread(PaintItemData paint, PaintableWall wall)
    {
        // The fade belongs to the wall, so that it ends even when the roller has been put away.
        Tween.CompleteAll(wall);
        spreading.Add((wall, paint));
        var wet = wall.renderer.OwnMaterial;
        wet.Texture = paint.paintMaterial.Texture;
        Tween.To(() => wet.Color, color => wet.Color = color, paint.paintColor, paintDuration, wall, Color.Lerp).OnComplete(() =>
        {
            EndStroke();
            spreading.Remove((wall, paint));
            wall.renderer.Material = paint.paintMaterial;
            PaintingManager.WallPaintedEvent.Raise(wall.id, paint.ID);
        });
    }
}
