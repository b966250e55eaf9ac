using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Cameras;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Movement;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Scenes;

/// <summary>The player's object: capsule, head, camera, arms and modes.</summary>
public static class PlayerRig
{
    private const float EyeHeight = 1.65f;
    private const float FootstepVolume = 0.35f;

    /// <summary>As far as the focus reaches, so that whoever is outlined can also be hit.</summary>
    private const float PunchReach = 1.6f;

    /// <summary>On the far pavement, looking across the road at the gym.</summary>
    private static readonly Spot Arrival = new(new Vector3(-7, 0, StreetPlan.SouthWalk), -15);

    /// <summary>What is not ground: the player's own capsule, and the people beside it.</summary>
    private static readonly LayerMask Ground = LayerMask.All.Without(Layers.Player, Layers.Customer);

    public static PlayerController Build(SceneObject parent)
    {
        var body = parent.Put(new SceneObject("Player") { Tag = Tags.Player, Layer = Layers.Player }, Arrival);
        var head = body.AddChild("Head", Vector3.UnitY * EyeHeight);
        var eyes = head.AddChild("Eyes").Add(new VirtualCamera { Priority = VirtualCameraSwitcher.LivePriority });
        body.Add(new CharacterController());
        var meshes = PlayerBody.AddTo(body, eyes.Object, ToolClips.Graph);
        var footsteps = body.Add(new FootSoundController { audioSource = body.Add(new SoundSource { Volume = FootstepVolume }) });
        meshes.Arms.Animator.On(PersonClips.StepEvent, footsteps.PlayFootSound);
        return body.Add(new PlayerController
        {
            playerMeshParent = meshes.Object,
            playerMovement = new PlayerMovement { groundLayer = Ground, playerCam = eyes, headTarget = head },
            punchSystem = { punchDistance = PunchReach },
        });
    }
}
