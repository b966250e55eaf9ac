/*
 * Puts up the lettered board on the facade and connects it to the window where the player changes
 * its name, colour, size, spacing and logo. Add builds the board and the screen, then hands the
 * screen's controls, the letters, three cameras and the logos to one GymNameEditing manager, and
 * ties the closing and renaming actions to it. Board, Letters and the cameras work from the same
 * constants, so the text's limits follow the board's size. GameScreens and ComputerScreen must
 * exist first, and DeskFeature, which reads the editing canvas, has to come later.
 */
using BarbellStreet.Game.Gym.Sign;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Management;

namespace BarbellStreet.World.Scenes.Features.Gym;

/// <summary>The gym's name sign on the facade, with its editor.</summary>
public static class NameSignFeature
{
    /// <summary>The board's width in metres, which the views of the building keep whole.</summary>
    public const float BoardWidth = 8.4f;

    /// <summary>
    /// BoardFace is the distance from the board's middle to its front, half of its 0.16 thickness;
    /// the lettering is placed at that depth.
    /// </summary>
    private const float BoardHeight = 1.3f, BoardFace = 0.08f;
    /// <summary>
    /// These feed both the placement fields and the cameras, so the view stays in front of the sign
    /// when it moves.
    /// </summary>
    private const float TwoGymsX = 0, UpperFloorY = 10.4f;
    private const int CameraPriority = 20;

    /// <summary>
    /// Turned by 180 degrees, the front faces towards negative Z, the side on which CameraBefore
    /// puts its cameras.
    /// </summary>
    private static readonly Spot Place = new(new Vector3(-7, 4.4f, -0.45f), 180);

    /// <summary>Metres to a unit of the letters' font size.</summary>
    private static readonly Vector3 LetterUnits = new(0.33f, 0.33f, 0.007f);

    /// <summary>
    /// Their order is the order in the editor's list, one place later: the entry without a logo
    /// comes first, so the dumbbell has index 1.
    /// </summary>
    private static readonly (string Icon, Color Color)[] Logos =
    [
        ("dumbbell", Palette.Orange), ("arm-flex", Palette.Teal), ("weight-lifter", Palette.Red), ("kettlebell", Palette.Blue),
        ("lightning-bolt", Palette.Violet), ("heart-pulse", Palette.Pink), ("crown", Palette.Brass), ("run-fast", Palette.Green),
    ];

    public static void Add(GameContext game)
    {
        var outdoors = game.Street.Outdoors;
        var sign = outdoors.Put(Board(), Place);
        var screen = new NameEditorScreen();
        // Set before Letters is called, because the letters' material takes its first colour from
        // this picker.
        screen.Colors.Color = Palette.OffWhite;
        // The three cameras match the sign's possible places: X -7 at first, X 0 for two gyms, and
        // Y 10.4 as well for the upper floor, each a little further back than the last. The first
        // logo has no template, which is the choice of having none.
        var editing = game.AddManager(new GymNameEditing
        {
            editingCanvas = game.Need<GameScreens>().AddWindow(screen.Window),
            gymName3DText = Letters(sign, screen),
            inputField = screen.Name,
            colorPicker = screen.Colors,
            sizeSlider = screen.Size,
            widthSlider = screen.Spacing,
            logoSizeSlider = screen.LogoSize,
            prevButton = screen.Previous,
            nextButton = screen.Next,
            logoImage = screen.Logo,
            cancelInfo = screen.Hint,
            gymEditCamPos = CameraBefore(outdoors, Place.Position, distance: 10),
            gymEditCamPosSecond = CameraBefore(outdoors, Place.Position with { X = TwoGymsX }, distance: 10.5f),
            gymEditCamPosUpper = CameraBefore(outdoors, Place.Position with { X = TwoGymsX, Y = UpperFloorY }, distance: 11),
            secondGymPlacementXPos = TwoGymsX,
            secondFloorPlacementYPos = UpperFloorY,
            secondFloorPlacementZPos = Place.Position.Z,
            gymLogos = [new(Sprite.Icon("cancel", Theme.Control), null), .. Logos.Select(logo => Logo(logo.Icon, logo.Color))],
            logoParent = sign.Point("Logo", (0, BoardHeight / 2, 0)).Add(new GymLogoEditing()).Object,
        });
        // Done and cancelling the window call the same method, so editing ends by one route either
        // way.
        screen.Done.Clicked += editing.DisableFromButton;
        screen.Window.Require<ModalWindow>().onCancel = editing.DisableFromButton;
        game.Need<ComputerScreen>().AddAction(ComputerTab.Rename, editing.ReEditNameAndLogo);
    }

    private static SceneObject Board() => Model.Make("Name sign", m =>
    {
        m.Box((0, 0, 0), (BoardWidth, BoardHeight, BoardFace * 2), Palette.Charcoal);
        // The rims stand out beyond the letters, so that a view from below or beside never sees a letter past the board's edge.
        const float RimDepth = .38f, RimMiddle = (RimDepth / 2) - BoardFace;
        // The rim's middle lies at .38 / 2 - .08 = .11, so it runs from -.08, level with the
        // board's back, to .30, which is .22 beyond its front. Repeat sets the second rim one
        // board height higher.
        m.Box((0, -BoardHeight / 2, RimMiddle), (BoardWidth + .1, .06, RimDepth), Palette.Orange.NightGlow()).Repeat(2, (0, BoardHeight, 0));
        m.Box((BoardWidth / 2, 0, RimMiddle), (.1, BoardHeight, RimDepth), Palette.Orange.NightGlow()).MirrorX();
        // The brackets reach from -.35 to -.05 in depth, overlapping the back of the board so that
        // no gap shows between them.
        m.Box((BoardWidth / 3, -.3, -.2), (.1, 1.2, .3), Palette.Slate).MirrorX();
    });

    private static SignLetters Letters(SceneObject sign, NameEditorScreen screen)
    {
        // Text is drawn at size 1 and depth 1, leaving its real size to the scale; a change of
        // text or spacing needs a new mesh.
        static Mesh Typeset(string text, float spacing)
        {
            var mesh = Model.Draw(m => m.Letters((0, 0, 0), text, 1, Color.White, depth: 1, spacing: spacing)).ToMesh();
            mesh.KeepsDetail = true;
            return mesh;
        }

        var holder = sign.Point("Lettering", (0, 0, BoardFace));
        // The scale sits on the holder, so the letters below it are measured in font units and not
        // in metres.
        holder.LocalScale = LetterUnits;
        var letters = holder.AddChild("Letters");
        var material = new Material("Sign letters") { Color = screen.Colors.Color, Glow = 0.45f, NightGlow = 0.55f };
        // The limits are the board less a margin, turned into font units: (8.4 - 0.6) / 0.33 is
        // about 23.6 wide and (1.3 - 0.2) / 0.33 about 3.3 high. Size and spacing start from the
        // sliders' values, so the sign and the editor agree from the beginning.
        return letters.Add(new SignLetters
        {
            renderer = letters.Add(new MeshRenderer { Mesh = Typeset("I", 0), Material = material, CastsShadow = false }),
            typeset = Typeset,
            maxWidth = (BoardWidth - 0.6f) / LetterUnits.X,
            maxHeight = (BoardHeight - 0.2f) / LetterUnits.Y,
            FontSize = new Vector3(screen.Size.Value, screen.Size.Value, GymNameEditing.LetterDepth),
            Spacing = screen.Spacing.Value,
        });
    }

    /// <summary>
    /// The picture for the editor is made at once, while the crest waits in a template until it is
    /// wanted on the sign.
    /// </summary>
    private static GymLogo Logo(string icon, Color color) => new(Sprite.Icon(icon, color), new Template("Logo", () => Crest(icon, color)));

    /// <summary>It stands on the board's upper edge.</summary>
    private static SceneObject Crest(string icon, Color color) => Model.Make("Logo", m =>
    {
        m.HasContactShade = false;
        // Plate, coloured disc and icon are stacked from back to front, the plate ending at .12
        // where the disc begins and the icon at .16, just clear of the disc's face at .15.
        m.Rod((0, .62, -.06), (0, .62, .12), .72, Palette.Charcoal, sides: 28);
        m.Rod((0, .62, .12), (0, .62, .15), .64, color.NightGlow(), sides: 28);
        m.Icon((0, .62, .16), icon, .95, Palette.OffWhite.NightGlow(), depth: .06);
    }, icon);

    /// <summary>It looks below the sign, which then stands in the part of the screen that the editor leaves free.</summary>
    private static SceneObject CameraBefore(SceneObject parent, Vector3 sign, float distance)
    {
        // For the first place, at height 4.4 and depth -0.45, the camera stands at height 3.8 and
        // depth -10.45 and looks at height 3.4.
        var camera = parent.Point("Name sign camera", sign - new Vector3(0, 0.6f, distance)).Hidden();
        camera.Add(new VirtualCamera { Priority = CameraPriority, FieldOfView = 52, BlendSeconds = 0.8f });
        camera.LookAt(sign - Vector3.UnitY);
        return camera;
    }
}
