using BarbellStreet.Game.Core;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Building;
using BarbellStreet.World.Places.Gym;
using BarbellStreet.World.Places.Outdoors;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places;

/// <summary>The whole street with every building's shell. The rooms are empty and lit; each feature furnishes its own.</summary>
public sealed class Street
{
    private Street(SceneObject parent)
    {
        Root = parent.AddChild("Street");
        FirstGym = new(Root, "First gym", StreetPlan.FirstGym, RoomStyles.Gym);
        MensRoom = ChangingRoom(Root, "Men's changing room", StreetPlan.MensRoom, Palette.Blue, Layers.LockerRoomMale);
        WomensRoom = ChangingRoom(Root, "Women's changing room", StreetPlan.WomensRoom, Palette.Pink, Layers.LockerRoomFemale);
        SecondGym = new(Root, "Second gym", StreetPlan.SecondGym, RoomStyles.Gym);

        UpperFloor = Root.AddChild("Upper floor").Hidden();
        Stairwell = new(UpperFloor, "Stairwell", StreetPlan.Stairwell, RoomStyles.Stairwell);
        UpperHall = new(UpperFloor, "Upper hall", StreetPlan.UpperHall, RoomStyles.Gym);
        FrontStudio = new(UpperFloor, "Front studio", StreetPlan.FrontStudio, RoomStyles.FrontStudio);
        BackStudio = new(UpperFloor, "Back studio", StreetPlan.BackStudio, RoomStyles.BackStudio);
        UpperMensRoom = ChangingRoom(UpperFloor, "Upper men's room", StreetPlan.UpperMensRoom, Palette.Blue, Layers.LockerRoomMale);
        UpperWomensRoom = ChangingRoom(UpperFloor, "Upper women's room", StreetPlan.UpperWomensRoom, Palette.Pink, Layers.LockerRoomFemale);

        Bar = new(Root, "Bar", StreetPlan.Bar, RoomStyles.Bar);
        PoolLobby = new(Root, "Pool lobby", StreetPlan.PoolLobby, RoomStyles.PoolLobby);
        PoolHall = new(Root, "Pool hall", StreetPlan.PoolHall, RoomStyles.PoolHall);
        PoolMensRoom = ChangingRoom(Root, "Pool men's room", StreetPlan.PoolMensRoom, Palette.Blue, Layers.PoolLockerRoomMale);
        PoolWomensRoom = ChangingRoom(Root, "Pool women's room", StreetPlan.PoolWomensRoom, Palette.Pink, Layers.PoolLockerRoomFemale);

        RivalGym = new(Root, "Rival gym", StreetPlan.RivalGym, RoomStyles.RivalGym);
        BoxingClub = new(Root, "Boxing club", StreetPlan.BoxingClub, RoomStyles.BoxingClub);
        OutdoorGym = new(Root, "Outdoor gym", StreetPlan.OutdoorGym);
        SecondHome = new(Root, "Second home", StreetPlan.SecondHome, RoomStyles.SecondHome);
        PawnShop = new(Root, "Pawn shop", StreetPlan.PawnShop, RoomStyles.PawnShop);
        Market = new(Root, "Market", StreetPlan.Market, RoomStyles.Market);
        House = new(Root, "House", StreetPlan.House, RoomStyles.House);
        Pub = new(Root, "Pub", StreetPlan.Pub, RoomStyles.Pub);
        NightClub = new(Root, "Night club", StreetPlan.NightClub, RoomStyles.NightClub);
        DogPark = new(Root, "Dog park", StreetPlan.DogPark);

        Outdoors = Root.AddChild("Outdoors");
        var sunPath = Root.AddChild("Sun path");
        sunPath.LocalEuler = SunPath;
        Sun = sunPath.AddChild("Sun");
        SunLight = Sun.Add(new Light { Kind = LightKind.Directional, Shadows = true });
        NightLights = Root.AddChild("Night lights").Hidden();
        Ground.Lay(Outdoors);
        Viaducts.Build(Outdoors);
        Skyline.Build(Outdoors);
        Pavements.Furnish(this);
        NorthSide.Build(this);
        SouthSide.Build(this);
        Gym = new GymBuilding(this);
        Desk = new FrontDesk(FirstGym);
    }

    /// <summary>
    /// The sun turns about its own x axis with the clock. Its path is laid so that it rises in the east, at +x, and passes through
    /// the southern sky, so that the fronts on the north side have the sun in the afternoon.
    /// </summary>
    private static readonly Vector3 SunPath = new(0, 90, -35);

    public SceneObject Root { get; }

    /// <summary>The object that the clock turns; its light shines along its forward axis.</summary>
    public SceneObject Sun { get; }

    public Light SunLight { get; }

    /// <summary>Everything that stands outside.</summary>
    public SceneObject Outdoors { get; }

    /// <summary>Whatever hangs under this is shown only after dark.</summary>
    public SceneObject NightLights { get; }

    /// <summary>The stairwell and the rooms upstairs, hidden until they are bought.</summary>
    public SceneObject UpperFloor { get; }

    public GymBuilding Gym { get; }

    public FrontDesk Desk { get; }

    public Room FirstGym { get; }
    public Room MensRoom { get; }
    public Room WomensRoom { get; }
    public Room SecondGym { get; }
    public Room Stairwell { get; }
    public Room UpperHall { get; }
    public Room FrontStudio { get; }
    public Room BackStudio { get; }
    public Room UpperMensRoom { get; }
    public Room UpperWomensRoom { get; }
    public Room Bar { get; }
    public Room PoolLobby { get; }
    public Room PoolHall { get; }
    public Room PoolMensRoom { get; }
    public Room PoolWomensRoom { get; }
    public Room RivalGym { get; }
    public Room BoxingClub { get; }
    public Place OutdoorGym { get; }
    public Room SecondHome { get; }
    public Room PawnShop { get; }
    public Room Market { get; }
    public Room House { get; }
    public Room Pub { get; }
    public Room NightClub { get; }
    public Place DogPark { get; }

    /// <summary>Builds the street under an object that lies at the world's origin.</summary>
    public static Street Build(SceneObject parent) => new(parent);

    private static Room ChangingRoom(SceneObject parent, string name, Site site, Color accent, int floorLayer) =>
        new(parent, name, site, RoomStyles.ChangingRoom(accent, floorLayer));
}
