using BarbellStreet.Game.Activities.Classes;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Sounds;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Places.Gym;

/// <summary>
/// Fits an upstairs room out for a class. The leader stands before the mirrors at the west end, facing two rows of mats and the door.
/// </summary>
public sealed class ClassStudio
{
    private const double Aisle = 4, LeadersPlace = 1.9, MatSpacing = 1.9;
    private const float DoorSeconds = 4;

    private static readonly double[] MatRows = [4.5, 7];
    private static readonly Color[] MatColors = [Palette.Teal, Palette.Pink, Palette.Blue, Palette.Violet, Palette.Yellow, Palette.Leaf];
    private static readonly Material Preview =
        new("Studio preview") { Color = new(0.9f, 1.9f, 2.2f, 0.5f), Glow = 0.35f, SeeThrough = true };

    private readonly Room room;
    private readonly StudioTerms terms;
    private readonly SceneObject real;

    public ClassStudio(Room room, Opening doorway, int index, ClassData data)
    {
        (this.room, terms) = (room, data.studios[index]);
        real = room.Root.AddChild("Fittings").Hidden();
        var preview = room.Root.AddChild("Preview").Hidden();
        Furnish(preview);
        SeeThrough(preview);
        Rules = new YogaClass
        {
            ID = terms.ID,
            _sessionType = terms.kind,
            classIndex = index,
            _requiredLevel = terms.level,
            _buyPrice = terms.price,
            moneyMultiplier = terms.moneyMultiplier,
            mats = [.. Furnish(real).Select(mat => mat.Add(new YogaMats()))],
            _realMesh = real,
            _transparentMesh = preview,
            _clockChanger = HourBoard(doorway, data.schedule),
            camera = View("Class camera", room.At(0.8, 0.45).Up(2.1), room.At(3.7, 4).Up(0.4)),
            Entrance = room.Point("Entrance", room.In(doorway).Ahead(1.2)),
        };
        PreviewCamera = View("Preview camera", room.At(9.4, 0.7).Up(3), room.At(4.4, 4.6).Up(0.5));
        Rules._teacher = Teacher();
        PlayersMat();
        Door(doorway);
        Loudspeakers();

        // Until it is bought the room takes machines like any other. Its sprung floor then lies over the one that does.
        room.Floor.Layer = Layers.GymFloor;
        var floor = room.Site.Bounds;
        real.AddChild("Sprung floor").AddBox(floor with { Max = floor.Max.WithY(floor.Min.Y + 0.005f) }).Navigation = NavRole.Ignored;
    }

    public YogaClass Rules { get; }
    public SceneObject PreviewCamera { get; }
    public Bounds Area => room.Site.Bounds.Grown(-Wall.InnerThickness);

    private bool IsDance => terms.kind == GroupSessionTypes.Dance;
    private Color Accent => AccentOf(terms.kind);
    private Spot Lead => room.At(LeadersPlace, Aisle, 90);

    public static string NameKey(GroupSessionTypes kind) => kind == GroupSessionTypes.Dance ? "lsn_dance" : "lsn_crunch";

    public static Color AccentOf(GroupSessionTypes kind) => kind == GroupSessionTypes.Dance ? Palette.Pink : Palette.Teal;

    public static string IconOf(GroupSessionTypes kind) => kind == GroupSessionTypes.Dance ? "human-female-dance" : "yoga";

    private static void SeeThrough(SceneObject model) =>
        model.GetAllInChildren<Renderer>().ForEach(renderer => (renderer.Material, renderer.CastsShadow) = (Preview, false));

    private static SceneObject Sign(SceneObject parent, Xyz at, string icon, Label text) =>
        Sign(parent, at, Icon(icon).Tinted(Theme.Accent), text);

    private static SceneObject Sign(SceneObject parent, Xyz at, ISceneMember lead, Label text) =>
        parent.Put(InWorld(Chip(lead, text.Bold().OneLine()), facesCamera: true, unitsPerMetre: 420), at);

    /// <summary>Returns the mats, those farthest from the door first, so that nobody has to step over anybody.</summary>
    private List<SceneObject> Furnish(SceneObject parent)
    {
        void Stand(SceneObject thing, Spot spot) => parent.Put(parent == real ? thing.Solid() : thing, spot);

        parent.Put(StudioFittings.Mirrors(Accent), room.WestWall.At(Aisle));
        parent.Put(StudioFittings.Mural(terms.kind == GroupSessionTypes.Dance ? "sign_dance" : "sign_crunch", IconOf(terms.kind), Accent),
            room.NorthWall.Middle);
        parent.Put(Decor.Poster(new(IconOf(terms.kind), "lsn_poster", "lsn_posterLine", Accent, Palette.OffWhite)),
            room.EastWall.At(6.5, height: 2.3));
        Stand(StudioFittings.GearRack(), room.EastWall.At(6.5));
        Stand(StudioFittings.SpeakerTower(Accent), room.At(0.5, 7.4, 130));
        Stand(Plants.Potted(Palette.OffWhite, 1.5), room.At(9.4, 0.6));
        return
        [
            .. from mat in Mats
               let color = MatColors[(mat.Lane + 1 + (mat.East == MatRows[0] ? 0 : 3)) % MatColors.Length]
               select parent.Put(StudioFittings.Mat(color, IsDance ? 1.2 : .8), room.At(mat.East, mat.North, -90)),
        ];
    }

    /// <summary>Where the students' mats lie in the room, in the order in which they are taken. The students on them face west.</summary>
    public static IEnumerable<(double East, double North)> MatPlaces => Mats.Select(mat => (mat.East, mat.North));

    private static IEnumerable<(double East, double North, int Lane)> Mats =>
        from east in MatRows from lane in (int[])[1, -1, 0] select (east, Aisle + (lane * MatSpacing), lane);

    private SceneObject View(string name, Spot from, Spot at)
    {
        var camera = room.Point(name, from).Hidden();
        camera.LookAt(at.Position);
        camera.Add(new VirtualCamera { Priority = Athletes.CloseUpPriority, BlendSeconds = 0, FieldOfView = 66 });
        return camera;
    }

    private YogaClockChanger HourBoard(Opening doorway, YogaClockChangerDatas schedule)
    {
        var board = StudioFittings.HourBoard(Accent).Solid();
        WorldText.Add(board, "", 0.13f, Palette.OffWhite, new(-0.08f, 0.26f, 0.055f), maxWidth: 0.85f).Localised("lsn_board");
        // Beside the door, clear of the corner, so that it hangs flat on the wall and whole; its top a hand below the dancers' speech
        // bubbles, which the class's view would otherwise see over it. A stride from the door frame, which it would seem to lean on
        // from across the room, and which would stand in the face of one who reads it.
        real.Put(board, room.EastWall.At(doorway).Right(-2.05).Up(1.35));
        return board.Add(new YogaClockChanger
        {
            _data = schedule,
            _outline = board.Add(new Outline()),
            hoursText = WorldText.Add(board, "", 0.16f, Palette.OffWhite, new(0, -0.11f, 0.05f), maxWidth: 1.1f),
        });
    }

    private YogaTeacher Teacher()
    {
        var look = Looks.Woman(IsDance ? 6 : 1, Wardrobe.Teacher);
        var place = real.Put(new SceneObject("Teacher"), room.At(1.6, 6.5, 115));
        var (ghost, hired) = (Figure.Build(look), Figure.Build(look, ClassClips.TeacherGraph(terms.kind)));
        SeeThrough(place.AddChild(ghost.Object));
        // Over her head, where it reads as hers: before her, at her chest, it hung between her and the class, and one standing beside
        // her to look over the class saw it large, cut by the screen's edge.
        Sign(ghost.Object, (0, 2.15, 0), "account-plus", Value().As(out var price));
        place.Add(new CapsuleCollider { Center = new(0, 0.9f, 0), Radius = 0.35f, Height = 1.8f, IsTrigger = true });
        return place.Add(new YogaTeacher
        {
            _transparentTeacher = ghost.Object,
            _realTeacher = place.AddChild(hired.Object).Hidden(),
            _afterBuyPos = real.Put(new SceneObject("Teacher's place"), Lead),
            _buyText = price,
            _animController = hired.Animator,
            _yogaClass = Rules,
            _buyCost = terms.teacherCost,
            _sessionTime = terms.sessionTime,
        });
    }

    private void PlayersMat()
    {
        var mat = real.Put(StudioFittings.Mat(Palette.Orange, 1.3, 2), Lead);

        // Tall, so that it can be used without staring at the floor.
        mat.Add(new BoxCollider { Center = new(0, 0.8f, 0), Size = new(1, 1.6f, 1), IsTrigger = true });
        mat.Add(new PlayerMat
        {
            // Like every prompt, it names the key that starts the class. It hangs well over the head of anyone on the mat: from eye
            // height it shows above the students rather than on one of them, and from beside the mat, where the prompt in the middle
            // of the screen names the action, it is above the view rather than cut by its edge.
            _canvas = Sign(
                mat,
                (0, 2.3, 0),
                KeyCap(InputManager.GetInputKey(UserInput.Interact)).With(new BoundKeyCap { input = UserInput.Interact }),
                Text("lsn_leadHere")),
            _yogaClass = Rules,
            _playerPos = mat,
            _outline = mat.Add(new Outline()),
        });
    }

    private void Door(Opening doorway)
    {
        const float Slide = YogaClassDoor.SlideSeconds;
        var (width, frame) = (doorway.Width, real.Put(new SceneObject("Doorway"), room.In(doorway)));
        var leaf = frame.Put(Doors.Glazed(width, doorway.Height, Accent), (-width / 2, 0, 0));
        leaf.AddBox(new(new(0, 0, -0.04f), new(width, doorway.Height, 0.04f))).Navigation = NavRole.Ignored;
        var slides = leaf.Add(new ClipPlayer(new Clip("Open", DoorSeconds)
            .Shift(Clip.Self, (0, 0, 0, 0), (Slide, width, 0, 0), (DoorSeconds - Slide, width, 0, 0), (DoorSeconds, 0, 0, 0))
            .Event(0.02f, nameof(Effects.DoorOpen))));
        slides.On(nameof(Effects.DoorOpen), () => SoundManager.instance.Play_PooledSfx(Effects.DoorOpen, frame.Position, 0.4f));
        var door = leaf.Add(new YogaClassDoor { _anim = slides, _outline = leaf.Add(new Outline()) });

        var sensor = frame.AddChild("Sensor", Vector3.UnitY);
        sensor.Layer = Layers.IgnoreRaycast;
        sensor.Add(new BoxCollider { Size = new(width, 1.6f, 3.6f), IsTrigger = true });
        sensor.Add(new YogaClassDoor.Sensor(door));
    }

    private void Loudspeakers()
    {
        var music = real.Put(new SceneObject("Music"), Lead.Up(2)).Add(new SoundSource
        {
            Clip = IsDance ? Music.Club[0] : Music.Gym[2],
            Channel = SoundChannel.Music,
            Loop = true,
            Positional = true,
            Volume = 0.45f,
            NearDistance = 6,
            FarDistance = 14,
        });
        Rules.OnStart += music.Play;
        Rules.OnEnd += music.Stop;
    }
}
