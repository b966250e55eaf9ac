/*
 * Checks the editable name sign on the gym's front: its letters, colour and logo, how they are
 * saved, and how they look from the cameras that show the front. Tests either set the editor's
 * field, sliders and picker and read the resulting 3D letters, or write a record under "gymName"
 * and let the sign load it. Questions of fit are answered by measuring the letters' mesh against
 * the board, or by projecting points through a viewpoint built from the front's camera.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym.Building;
using BarbellStreet.Game.Gym.Sign;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places;
using BarbellStreet.World.Scenes.Features.Gym;
using static BarbellStreet.Game.Gym.Building.GymPartChanger;

namespace BarbellStreet.Tests.World.Gym;

public sealed class NameSignTests : GameTest
{
    /// <summary>
    /// Looked up anew at each use, because Reload replaces the instance; a reference kept from
    /// before would still show the old sign.
    /// </summary>
    private static GymNameEditing Sign => GymNameEditing.Instance;

    [Fact]
    public void The_sign_comes_back_as_it_was_left()
    {
        Sign.SetState(true, reEdit: false);
        Sign.inputField.Text = "Iron <b>";
        Sign.colorPicker.Color = new Color(1, 0.5f, 0);
        (Sign.sizeSlider.Value, Sign.widthSlider.Value, Sign.logoSizeSlider.Value) = (2.5f, 0.25f, 1.25f);
        // One step back from the starting state comes round to the last logo, which the check on
        // the final entry of gymLogos relies on.
        Sign.prevButton.Clicked.Raise();
        Sign.DisableFromButton();
        Reload();
        // Read after the reload, so these are the new scene's letters. The name holds a markup tag
        // on purpose: it must come back and be lettered character for character.
        var letters = Sign.gymName3DText;
        Assert.Equal(("Iron <b>", "Iron <b>"), (Sign.currentName, letters.Text));
        // The size slider sets the letters' width and height together, while their depth stays at
        // 18.
        Assert.Equal((new Vector3(2.5f, 2.5f, 18), 0.25f), (letters.FontSize, letters.Spacing));
        Assert.Equal(new Color(1, 0.5f, 0), letters.Material.Color);
        Assert.Same(Sign.gymLogos[^1].icon, Sign.logoImage.Sprite);
        Assert.Equal(new Vector3(1.25f, 1.25f, 1), Assert.Single(Sign.logoParent.Children).LocalScale);
    }

    [Theory]
    [InlineData(false, PartType.Gym1FrontSide, -14, 0)]
    [InlineData(true, PartType.Gym1FrontSide, -14, 0)]
    [InlineData(true, PartType.Gym2FrontSide, 0, 14)]
    public void The_view_of_a_halls_front_holds_the_whole_front_and_the_whole_board(bool secondGym, PartType front, float west, float east)
    {
        // The sign is moved first, because the board's ends are measured from where it then hangs.
        // The first front is tried with the sign in both places.
        Sign.SetXForSecondGym(secondGym);
        Frames();
        var camera = GymPartChanger.Instance[front].camPos;
        var view = new Viewpoint(camera.Object.Position, camera.Object.Rotation, camera.FieldOfView, 16f / 9);
        var board = Sign.logoParent.Parent!.Position;
        // The two ends of the hall's front and the two ends of the board. If these four lie
        // between 0 and 1 across the picture, so does what lies between them on that line.
        float[] ends = [west, east, board.X - (NameSignFeature.BoardWidth / 2), board.X + (NameSignFeature.BoardWidth / 2)];
        Assert.All(ends, x => Assert.InRange(view.Project(board with { X = x }).X, 0, 1));
    }

    /// <summary>The tallest of the street's cars, the van, over the road, in the lane by the fronts, where it passes nearest.</summary>
    [Theory]
    [InlineData(PartType.Gym1FrontSide)]
    [InlineData(PartType.Gym2FrontSide)]
    public void The_view_of_a_halls_front_passes_over_a_van_driving_by_beneath_it(PartType front)
    {
        const float VanRoof = 2, VanHalfWidth = 0.88f;
        Frames();
        var camera = GymPartChanger.Instance[front].camPos;
        var view = new Viewpoint(camera.Object.Position, camera.Object.Rotation, camera.FieldOfView, 16f / 9);
        var roof = StreetPlan.RoadLevel + VanRoof;
        // Projected heights run downwards, with 0 at the top of the picture and 1 at the bottom,
        // so a roof above 1 lies below the lower edge and out of sight. Half the van's width is
        // added to each lane to take the side nearer the fronts, which comes highest into view.
        Assert.All([-8f, 0, 8], aside => Assert.All([StreetPlan.WestboundLane + VanHalfWidth, StreetPlan.EastboundLane + VanHalfWidth],
            z => Assert.True(view.Project(new(camera.Object.Position.X + aside, roof, z)).Y > 1, $"the van's roof at {aside} m shows")));
        // Keeps the view from passing the van by simply looking too high: the foot of the front
        // must still appear, with at least 15 percent of the picture below it.
        Assert.InRange(view.Project(camera.Object.Position with { Y = 0, Z = StreetPlan.NorthFront }).Y, 0, 0.85f);
    }

    [Theory]
    [InlineData("Iron Temple", 3)]
    [InlineData("Gym", 3)]
    [InlineData("Strength and Conditioning Club", 1)]
    public void The_name_stays_within_its_board_from_every_view(string name, float size)
    {
        Sign.inputField.Text = name;
        Sign.sizeSlider.Value = size;
        Frames(2);
        var board = Sign.logoParent.Parent!;
        var letters = Sign.gymName3DText;
        // Takes the letters' bounds from their own space to the world and on into the board's
        // space, where the board's frame is measured too. The comparison then holds wherever the
        // board hangs and however it is turned.
        Matrix4x4.Invert(board.WorldMatrix, out var toBoard);
        var held = letters.renderer.Mesh!.Bounds.Transformed(letters.Object.WorldMatrix * toBoard);
        var frame = board.ModelBounds();

        // The rims stand out in front of the letters, so that no view looks past them onto a letter's edge beyond the board.
        Assert.InRange(held.Max.Z, frame.Min.Z, frame.Max.Z);
        Assert.InRange(held.Min.Y, frame.Min.Y, frame.Max.Y);
        Assert.InRange(held.Max.Y, frame.Min.Y, frame.Max.Y);
        Assert.InRange(held.Min.X, frame.Min.X, frame.Max.X);
        Assert.InRange(held.Max.X, frame.Min.X, frame.Max.X);
    }

    [Fact]
    public void Stepping_past_the_last_logo_takes_it_off_the_sign()
    {
        // A step back reaches the last logo, and the step forward from there leaves the sign
        // without one. The slider for the logo's size must then be hidden with its parent.
        Sign.ChangeLogo(-1);
        Sign.ChangeLogo(1);
        Sign.Save();
        Frames();
        Assert.Empty(Sign.logoParent.Children);
        Assert.False(Sign.logoSizeSlider.Object.Parent!.Active);
        Assert.Equal(0.5f, CustomSaveSystem.Load("gymName", new GymNameAndLogoStruct()).logoSizeValue);
    }

    [Fact]
    public void A_saved_logo_that_does_not_exist_leaves_the_name()
    {
        // Index 99 stands for a logo missing from the list. Loading must neither fail nor drop the
        // name with it.
        CustomSaveSystem.Save("gymName", new GymNameAndLogoStruct { gymName = "Flex", logoIndex = 99 });
        Sign.Load();
        Assert.Equal(("Flex", 0), (Sign.currentName, Sign.logoParent.Children.Count));
    }

    [Theory]
    [InlineData("Siłownia Żak")]
    [InlineData("Железо")]
    [InlineData("Γυμναστήριο")]
    [InlineData("鉄のジム")]
    [InlineData("铁馆")]
    [InlineData("철 체육관")]
    public void A_name_in_any_script_that_the_game_letters_reaches_the_sign_and_nothing_else_is_typed(string name)
    {
        Sign.SetState(true, reEdit: false);
        Sign.inputField.Text = "";
        Sign.inputField.Focus();
        // Types two characters after the name that must be refused: a symbol outside the basic
        // plane, which arrives as two UTF-16 units, and an Arabic letter. Both the field and the
        // sign must end up with the bare name.
        InputFeed.Type(name + "\U0001F3CBक");
        Frames(2);
        Assert.Equal((name, name), (Sign.inputField.Text, Sign.gymName3DText.Text));
    }

    [Fact]
    public void The_longest_name_at_the_largest_size_stays_on_the_board()
    {
        Sign.inputField.Text = new string('W', 24);
        (Sign.sizeSlider.Value, Sign.widthSlider.Value) = (Sign.sizeSlider.Max, Sign.widthSlider.Max);
        var letters = Sign.gymName3DText;
        // The upper bound keeps the name on the board, and the lower one makes sure it is not
        // shrunk further than needed.
        Assert.InRange(letters.renderer.Mesh.Bounds.Transformed(letters.Object.WorldMatrix).Size.X, 7, 8);
    }

    [Fact]
    public void A_name_saved_at_a_size_beyond_the_slider_stays_within_the_frame_of_the_board()
    {
        // Writes the size straight into the save, which gets round the slider's own limit, so the
        // sign has to hold the letters back when it loads.
        CustomSaveSystem.Save("gymName", new GymNameAndLogoStruct { gymName = "Iron Temple", nameSize = 10, ColorA = 1 });
        Sign.Load();
        Frames();
        var letters = Sign.gymName3DText;
        var bounds = letters.renderer.Mesh.Bounds.Transformed(letters.Object.WorldMatrix);
        var middle = letters.Object.Parent!.Position.Y;
        // Checked from both sides: the letters may reach at most 0.6 from the middle of their
        // parent, but must reach at least 0.3 below it and 0.2 above, so they still fill the
        // board.
        Assert.InRange(bounds.Min.Y, middle - 0.6f, middle - 0.3f);
        Assert.InRange(bounds.Max.Y, middle + 0.2f, middle + 0.6f);
    }

    /// <summary>
    /// Loads the game scene again and waits until another sign has taken the old one's place. The
    /// old instance is remembered before the load, as there would be nothing to compare with
    /// afterwards; two more frames let the new sign settle.
    /// </summary>
    private static void Reload()
    {
        var before = Sign;
        Stage.Load(SceneIndex.Game);
        Until(() => Sign != before);
        Frames(2);
    }
}
