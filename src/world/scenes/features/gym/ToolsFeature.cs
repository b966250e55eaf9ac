/*
 * Equips the player's hands: each tool system gets its model, reach, effects and layer of the
 * arms' animator. Add fetches the arms from the player's body and passes them to one helper for
 * upkeep, one for building and one for carrying; the drinking arm is a separate figure at the
 * camera. Mount and Held are the common steps, used by HammerFeature too: the first sets a
 * system's layer and makes a mount in the right hand, the second readies a tool to hang there.
 * FirstGymMess has to be shared before Add runs.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Tools;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Models.Tools;
using BarbellStreet.World.Places.Gym;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Scenes.Features.Gym;

/// <summary>
/// What the player's hands work with: the tools and their mounts, the placing preview, and the air freshener on the desk.
/// </summary>
public static class ToolsFeature
{
    // Reaches are measured from the eyes, which are 1.65 m above whatever lies on the floor.
    private const float ArmsReach = 3, RollerReach = 6, TilingReach = 10;

    public static void Add(GameContext game)
    {
        var player = game.Player;
        var arms = player.playerMeshParent.Require<PlayerBody>().Arms;
        // Effects hang from the street's root and not from the hand, so sparks and dust don't
        // swing along with the arm.
        var effects = game.Street.Root.AddChild("Tool effects");
        // Clips call this event by the method's name and pass a number, which must be a value of
        // ItemType because the cast doesn't check it.
        arms.Animator.On(nameof(player.CallAnimationEvent), tool => player.CallAnimationEvent((ItemType)tool));

        AddUpkeepTools(player, arms, effects);
        AddBuildingTools(player, arms, effects);
        AddCarrying(game, arms);
        player.drinkingArmManager = DrinkingArm(player);
    }

    /// <summary>Gives a mode its layer of the arms' animator, and returns the mount in the hand that this layer turns.</summary>
    public static SceneObject Mount(HandMode mode, Figure arms, string mount)
    {
        // One name both finds the layer and names the child in the hand, so it must be a name that
        // ToolClips knows. Each call adds another child.
        mode.animLayerIndex = ToolClips.LayerOf(mount);
        return arms.RightHand.AddChild(mount);
    }

    private static void AddUpkeepTools(PlayerController player, Figure arms, SceneObject effects)
    {
        var (wrench, mop) = (player.repairSystem, player.cleaningSystem);
        // Measured from eyes 1.65 m up, a reach of 3 m touches a spot about 2.5 m ahead, the root
        // of 9 - 2.72.
        wrench.interactDistance = mop.interactDistance = ArmsReach;
        wrench.repairTool = Mount(wrench, arms, ToolClips.Wrench).AddChild(Held(HandTools.Wrench()));
        wrench.sparks = effects.AddChild("Sparks").Add(ToolEffects.Sparks());
        mop.cleaningTool = Mount(mop, arms, ToolClips.Mop).AddChild(Held(HandTools.Mop()));
        mop.suds = effects.AddChild("Suds").Add(ToolEffects.Suds());
    }

    private static void AddBuildingTools(PlayerController player, Figure arms, SceneObject effects)
    {
        var (tiling, painting, placing) = (player.tileBuildingSystem, player.paintingSystem, player.objectPlacementSystem);
        // Tiling and placing share one dust effect.
        tiling.dust = placing.dust = effects.AddChild("Dust").Add(ToolEffects.Dust());

        var trowel = HandTools.Trowel();
        // The sample is fixed to the trowel before Held is called, so it loses its shadow and is
        // hidden together with the tool.
        var sample = trowel.Put(HandTools.SampleTile(), (0, .21, .028));
        sample.LocalScale = new(0.2f);
        tiling.interactDistance = TilingReach;
        tiling.buildTool = Mount(tiling, arms, ToolClips.Trowel).AddChild(Held(trowel));
        tiling.sampleMesh = sample.Require<Renderer>();

        painting.interactDistance = RollerReach;
        painting.paintTool = Mount(painting, arms, ToolClips.Roller).AddChild(Held(HandTools.Roller()));
        // This takes the first child of the roller's model, so the order of parts in that model
        // matters.
        painting.rollerMesh = painting.paintTool.Children[0].Require<Renderer>();

        // Placing holds no tool, so the returned mount is left empty; the call is needed for the
        // layer index it sets.
        Mount(placing, arms, ToolClips.Placing);
        placing.forwardIconTemplate = ToolEffects.Arrow;
        (placing.placeableMaterial, placing.notPlaceableMaterial) = (ToolEffects.Placeable, ToolEffects.NotPlaceable);
    }

    private static void AddCarrying(GameContext game, Figure arms)
    {
        var (trash, spray) = (game.Player.trashCollectionSystem, game.Player.airFreshSystem);
        trash.interactDistance = spray.interactDistance = ArmsReach;
        var fist = Mount(trash, arms, ToolClips.Trash);
        // Bags and boxes are carried on different layers. Mount has just set the bag's, which is
        // kept here beside the box's own index.
        trash.bagLayerIndex = trash.animLayerIndex;
        trash.trashMount = fist.Point("Hanging", (0, -.37, .02));
        // The hand takes the box's near corner from below, the fingers round its bottom edge; a little smaller than a bag, so that
        // what sticks out of it stays below the middle of the view.
        trash.boxLayerIndex = ToolClips.LayerOf(ToolClips.Box);
        // The box has its own mount, since another layer moves it than the one that turns the
        // bag's fist.
        trash.paperTrashMount = arms.RightHand.AddChild(ToolClips.Box).Point("On the hand", (-.12, 0, .09));
        // Scaling the mounts makes whatever hangs there smaller without touching the trash's own
        // scale.
        trash.trashMount.LocalScale = new(0.7f);
        trash.paperTrashMount.LocalScale = new(0.6f);
        trash.buggyTrashSpawnPoint = game.Need<FirstGymMess>().StrayTrashPoint;

        spray.airFreshenerMount = Mount(spray, arms, ToolClips.Spray).Point("Can", (0, -.09, 0));
        // The can stands on top of the desk, .25 in from its end, and is shared so that other
        // features can find it.
        game.Street.Desk.Root.Put(game.Share(HandTools.Freshener()).Object, (Reception.Length / 2 - .25, Reception.Height, 0));

        // This system is created here, so its layer and hand point are given directly instead of
        // through Mount.
        game.Player.handHoldingSystem = game.Player.Object.Add(new HandHoldingSystem
        {
            handPoint = arms.RightHand.AddChild(ToolClips.Food),
            animLayerIndex = ToolClips.LayerOf(ToolClips.Food),
        });
    }

    private static DrinkingArmManager DrinkingArm(PlayerController player)
    {
        var eyes = player.playerMovement.playerCam.Object;
        // Moving the figure back by the position of its eyes brings them to the camera, so the arm
        // appears where the player's own would be.
        var view = eyes.AddChild("Drinking arm", -PlayerClips.Eyes).Hidden();
        view.Add(new Foreground());
        var animator = view.Add(new Animator(ToolClips.Drinking));
        // A second figure made of arms alone, in the same build, skin and clothes as the player's
        // body, so the two look alike.
        var arm = new Figure(view, animator, PlayerBody.Look.Physique, PlayerBody.Look.Skin, Regions.Arms).Dress(PlayerBody.Look);
        // The sound manager is looked up when the gulp plays, so it needn't exist yet while the
        // arm is built.
        animator.On(nameof(Effects.Gulp), () => SoundManager.instance.Play_PooledSfx(Effects.Gulp, eyes.Position));
        var resting = view.AddChild("Bottle's rest");
        // The bottle starts as a child of the same point that is named as its default, so it can
        // be put back where it began.
        return view.Add(new DrinkingArmManager
        {
            animator = animator,
            bottle = resting.AddChild(HandTools.BeerBottle()),
            bottleDefaultPoint = resting,
            bottleHandPoint = arm.RightHand.AddChild(ToolClips.Bottle),
            danceBody = DancerTemplates.PlayerDancing(player),
        });
    }

    /// <summary>A tool as it hangs on its mount: hidden until it is taken, and without a shadow.</summary>
    public static SceneObject Held(SceneObject tool)
    {
        // This covers the renderers that the tool has at this moment, so parts have to be attached
        // before the call.
        tool.GetAllInChildren<Renderer>().ForEach(mesh => mesh.CastsShadow = false);
        return tool.Hidden();
    }
}
