using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Gym.Sign;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Gym;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens.Management;

namespace BarbellStreet.World.Scenes.Features.Gym;

/// <summary>The registration desk: its queue, its two cameras, the members' records and their pages on the computer.</summary>
public static class DeskFeature
{
    /// <summary>Six customers, and the two points that have to stay free behind them.</summary>
    private const int QueuePoints = 8;
    private const float QueueSpacing = 0.9f;
    private const float FaceHeight = 1.6f;

    /// <summary>How wide the lane along the queue is that nothing may be put on: a body's width, and a little.</summary>
    private const float LaneWidth = 0.8f;

    /// <summary>
    /// Each step's turn away from the desk view's line of sight, in degrees, so that the view shows the customer at the desk
    /// clear of the others, who stand behind the window.
    /// </summary>
    private static readonly float[] QueueBends = [55, 40, 25, 25, 25, 25, 25];

    public static void Add(GameContext game)
    {
        var (gym, desk, screen) = (game.Street.FirstGym, game.Street.Desk, game.Need<ComputerScreen>());
        var holder = game.AddManager(new CustomerContainer()).Object;

        // The window covers the right of the screen, so the view looks past the customer's left shoulder.
        var view = gym.Point("Desk view", desk.QueueHead.Ahead(2).Turned(180 + 27).Up(1.5))
            .Add(new VirtualCamera { Priority = 0, FieldOfView = 50 });
        var window = RegistrationPage.Add(screen, holder, Photographer(gym, desk), view);
        window.gymNameCanvas = game.Need<GymNameEditing>().editingCanvas;
        MemberPages.AddList(screen);

        var area = gym.Point("Desk area", desk.QueueHead.Ahead(1.6));
        area.Layer = Layers.IgnoreRaycast;
        area.Add(new BoxCollider { Center = Vector3.UnitY, Size = new(2, 2, 1), IsTrigger = true });
        game.AddManager(new MemberManager
        {
            window = window,
            vipCustomerHandler = MemberPages.AddVip(screen),
            membershipSettings = GameData.Customers.membershipSettings,
            membershipLimits = GameData.Customers.membershipLimits,
            names = DataFiles.Read<NameLists>("names"),
            registerEnterPoint = gym.Point("Desk entry", gym.In(StreetPlan.FirstGymDoor).Ahead(1.6).Right(0.5)),
            registerSequencePoints = Queue(gym, desk.QueueHead),
            memberTableDetector = area.Add(new MemberTableDetector()),
        });
    }

    /// <summary>
    /// Bends towards the side that the window covers; everyone faces the desk. Each point keeps its stretch of the lane free,
    /// so that no machine or furniture can be put where somebody will wait.
    /// </summary>
    private static List<SceneObject> Queue(Room gym, Spot head)
    {
        var points = new List<SceneObject> { gym.Point("Line 0", head) };
        var spot = head;
        foreach (var bend in QueueBends.Take(QueuePoints - 1))
        {
            var step = head.Turned(-bend).Ahead(-QueueSpacing).Position - head.Position;
            spot = spot with { Position = spot.Position + step };
            points.Add(gym.Point($"Line {points.Count}", spot));
        }

        foreach (var point in points)
        {
            point.Layer = Layers.IgnoreRaycast;
            var lane = point.AddBox(Bounds.Around(Vector3.UnitY, new(LaneWidth, 2, QueueSpacing)));
            (lane.IsTrigger, lane.Navigation) = (true, NavRole.Ignored);
        }

        return points;
    }

    private static PhotoCamera Photographer(Room gym, FrontDesk desk)
    {
        const float Distance = 1;
        var stand = gym.Point("Photo camera", desk.Spot).Hidden();
        return stand.Add(new PhotoCamera
        {
            distance = Distance,
            lookOffset = new(0, FaceHeight, 0),
            tempCustomerCam = gym.Point("Photo height", desk.Spot.Up(FaceHeight)),
            customerCamera = stand.Add(new Camera
            {
                Enabled = false,
                Target = new Texture("Customer photograph", 256, 320),
                FieldOfView = 30,
                Far = Distance + QueueSpacing / 2,
                CullingMask = LayerMask.Of(Layers.Customer),
                Background = Color.Hex(0xBCD7EA),
                StudioLight = true,
            }),
        });
    }
}
