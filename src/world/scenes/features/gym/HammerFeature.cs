/*
 * Equips the player to break planks and the party wall, and prepares that wall for it. Add hangs
 * one sledgehammer in the hand and gives it to both breaking systems, then AddWall builds the
 * blocks, matches their plaster to the first gym and sets up the sign and the managers. AddSweep
 * finally lays a moving trigger through the second gym. GymSurfaces has to be shared before Add
 * runs, since AddWall takes the neighbouring wall piece from it.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.Game.Gym.Building;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Surfaces;
using BarbellStreet.Game.Player.Tools;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Models.Tools;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Building;
using BarbellStreet.World.Places.Gym;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Scenes.Features.Gym;

/// <summary>The sledgehammer, the wall between the two gyms, and the sweep for dirt that has ended up inside that wall.</summary>
public static class HammerFeature
{
    /// <summary>
    /// The splinters remove themselves after 2 seconds, well after the particles' 0.8, because
    /// destroying the object sooner could cut off the sound it also carries.
    /// </summary>
    private static readonly Template Splinters = new("Splinters", () =>
    {
        var splinters = new SceneObject("Splinters");
        splinters.Add(new Particles
        {
            Burst = 30,
            Lifetime = 0.8f,
            Scatter = 2.4f,
            Gravity = 7,
            Size = 0.05f,
            Color = Palette.Pine,
            OtherColor = Palette.Walnut,
        });
        splinters.Add(new SoundSource { Clip = Effects.WoodBreak, PlayOnEnable = true });
        splinters.Destroy(afterSeconds: 2);
        return splinters;
    });

    public static void Add(GameContext game)
    {
        var (walls, planks) = (game.Player.wallBreakingSystem, game.Player.woodBreakingSystem);
        var mount = ToolsFeature.Mount(walls, game.Player.playerMeshParent.Require<PlayerBody>().Arms, ToolClips.Hammer);
        // Mount has just set the wall system's layer, so this copy has to come after it; the
        // planks then use the same hammer animation.
        planks.animLayerIndex = walls.animLayerIndex;
        planks.hammerTool = walls.hammerTool = mount.AddChild(ToolsFeature.Held(HandTools.Sledgehammer()));
        // The point hangs from the camera, 1 ahead of it, and so follows the player's view and not
        // the swinging model.
        planks.hammerStone = walls.hammerStone = game.Player.playerMovement.playerCam.Object.Point("Hammer's head", (0, 0, 1));
        planks.woodImpactFX = Splinters;
        AddWall(game, walls, game.Street.Gym.PartyWall);
    }

    private static void AddWall(GameContext game, WallBreakingSystem hammer, PartyWall wall)
    {
        (hammer.wallRoot, hammer.centerBlock) = (wall.BuildBlocks(), wall.Filling);
        (hammer.strength, hammer.offset) = (4.5f, -1.2f);

        // One gap's width to the right of the opening's middle, which is past its edge, so the
        // nearest piece is one that stands beside the gap.
        var beside = wall.Spot.Right(StreetPlan.PartyWallGap.Width).Position;
        // The first gym needs at least one wall piece here: MinBy gives null for an empty
        // sequence, and the copier below reads the piece's renderer.
        var neighbour = game.Need<GymSurfaces>().Walls
            .Where(piece => piece.Object.IsWithin(game.Street.FirstGym.Root))
            .MinBy(piece => piece.Object.Position.DistanceTo(beside))!;
        // The filling and the loose blocks are both treated, so the wall looks the same whichever
        // of them is showing.
        var plaster = PartyWall.Plastered(wall.Filling).Concat(PartyWall.Plastered(hammer.wallRoot.Object)).ToList();
        plaster.ForEach(part => part.Mesh = GymSurfaces.SpreadOverWall(part.Mesh, part.Object));
        hammer.materialCopiers.Add(new MaterialCopier
        {
            sourceMesh = new(neighbour.renderer),
            targetMeshes = [.. plaster.Select(part => new MaterialCopierData(part))],
        });
        // The copier has to be in the list before this call, which gives the new plaster its
        // neighbour's finish from the start.
        hammer.CopyMaterials();

        var sign = wall.BuildHammerSign();
        sign.Add(new WallBreakingOpener());
        game.AddManager(new BreakableWallSite { hammer = hammer, hammerSign = sign });
        game.AddManager(new WallBreakingLoading());
        AddSweep(game.Street.SecondGym, wall.Spot);
    }

    /// <summary>It crosses the second gym, and so stays clear of the first gym's opening mess.</summary>
    private static void AddSweep(Room room, Spot wall)
    {
        const float Seconds = 2.5f;
        var sweep = room.Point("Dirt sweep", wall.Turned(180).Ahead(0.6));
        sweep.Layer = Layers.IgnoreRaycast;
        sweep.AddBox(Bounds.Around(Vector3.Zero, new(room.Site.Depth, 1, 0.8f))).IsTrigger = true;
        // The box spans the room's depth and travels its width less 1: a room 12 wide is crossed
        // by a move of 11 in 2.5 seconds.
        sweep.Add(new ClipPlayer(new Clip("Sweep", Seconds).Shift(Clip.Self, (0, 0, 0, 0), (Seconds, room.Site.Width - 1, 0, 0))));
        sweep.Add(new TemporaryDirtRemover());
    }
}
