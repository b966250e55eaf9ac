/*
 * Checks the player's home and body: how the figure changes with training, how the furniture and
 * lamps of the homes are set up, when mirrors take pictures, how the partner scene runs, and how
 * the door and bed respond. The tests find the objects of the house by taking the one nearest its
 * centre, move the player or the clock, and let frames pass before reading the result. Questions
 * of sight are settled by projecting points through a viewpoint. Mirror tests put a counting
 * photographer in the display's shared slot and must clear it again at the end.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Player.Home;
using BarbellStreet.Game.Venues.Club;
using BarbellStreet.Tests.World.Gym;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.Tests.World.Home;

public sealed class HomeTests : GymTest
{
    private static BodyTransformationManager Shape => Player.bodyTransformationManager;

    [Fact]
    public void Muscle_grows_to_125_while_fat_stays_at_nothing_under_looser_clothes()
    {
        Seconds(1.1f);
        BodyTransformationManager.ApplyBodyTransformationEvent.Raise(BodyTransformationType.LoseWeight);
        Assert.True(Shape.dailyWorkoutDone);
        // Fourteen gains are meant to run into the upper limit: muscle has to stop at 125 both in
        // the save and on the mesh.
        for (var workout = 0; workout < 14; workout++)
        {
            BodyTransformationManager.ApplyBodyTransformationEvent.Raise(BodyTransformationType.GainMuscle);
        }

        // The fallback of -1 can be told from a real value, so a figure that was never saved fails
        // the test and does not pass as a fat of 0.
        Assert.Equal((125, 0), (CustomSaveSystem.Load("muscleS", -1), CustomSaveSystem.Load("fatS", -1)));
        Assert.Equal((125f, 0f), (Shape.bodyMesh.GetShapeWeight(Figure.MuscleShape), Shape.bodyMesh.GetShapeWeight(Figure.FatShape)));
        // The clothes keep a fat weight of 10 where the body has 0, which holds them a little away
        // from the skin.
        Assert.Equal(10, Shape.clothMeshes[0].GetShapeWeight(Figure.FatShape));
    }

    /// <summary>The hair and the face are drawn for the chase view and for mirrors, but never come into the eyes' own view.</summary>
    [Theory]
    [InlineData(16f / 9)]
    [InlineData(4f / 3)] // a narrower screen sees further up and down
    public void The_players_own_hair_is_drawn_where_the_eyes_never_look(float aspect)
    {
        var body = Player.playerMeshParent.Require<PlayerBody>();
        // The layer rules out a piece that is drawn for mirrors alone. Single makes the test fail
        // if the hair is missing or there are two candidates.
        var hair = body.Body.Object.Children.Select(piece => piece.Get<SkinnedRenderer>()).OfType<SkinnedRenderer>()
            .Single(piece => piece.Object is { Name: "Hair", Layer: not Layers.MirrorOnly });
        var head = body.Body[Joint.Head];
        // The mesh's points are given for the figure at rest. Taking off the head joint's rest
        // position makes them relative to the head, whose present position and turn then bring
        // them into the world.
        var points = hair.Mesh.Positions.Select(point => head.ToWorld(point - Joint.Head.RestPosition())).ToList();
        var (movement, eyes) = (Player.playerMovement, Player.playerMovement.playerCam.Object);
        // As the screen's camera widens the view of a screen narrower than 16:9.
        var fieldOfView = aspect >= 16f / 9 ? VirtualCamera.UsualFieldOfView
            : float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(VirtualCamera.UsualFieldOfView) / 2) * 16 / 9 / aspect));

        // Goes through the player's whole range of looking up and down in steps of five degrees,
        // turning a viewpoint of its own and leaving the real camera alone.
        for (var pitch = movement.bottomClamp; pitch <= movement.topClamp; pitch += 5)
        {
            var view = new Viewpoint(eyes.Position, Player.Object.Rotation * Rotations.Euler(pitch, 0, 0), fieldOfView, aspect);
            // A point counts as seen when it falls within the picture and lies beyond the near
            // plane. Hair closer than that plane is cut off and may be there.
            Assert.DoesNotContain(points, point => view.Project(point) is { Z: var depth, X: >= 0 and <= 1, Y: >= 0 and <= 1 } && depth > view.Near);
        }
    }

    [Fact]
    public void No_piece_of_a_homes_furniture_stands_in_another()
    {
        foreach (var site in (Site[])[StreetPlan.House, StreetPlan.SecondHome])
        {
            // Inside the walls, which stand on the site's edges.
            var (min, max) = (new Vector3(site.West + 0.3f, site.Floor, site.South + 0.3f), new Vector3(site.East - 0.3f, site.Top, site.North - 0.3f));
            var pieces = Stage.FindAll<BoxCollider>()
                .Where(box => box.Navigation == NavRole.Obstacle && box.Bounds is var b && Vector3.Clamp(b.Center, min, max) == b.Center)
                .ToList();
            // Without this, a home in which no furniture was found would pass, as there would be
            // no pairs to compare.
            Assert.True(pieces.Count > 4, $"expected the furniture of the home at {site.Centre}");
            foreach (var (i, one) in pieces.Index())
            {
                // A chair is drawn up under its table.
                foreach (var other in pieces.Skip(i + 1).Where(other => !IsDrawnUp(one, other) && !IsDrawnUp(other, one)))
                {
                    var (a, b) = (one.Bounds, other.Bounds);
                    // The lower of the two upper corners less the higher of the two lower ones.
                    // Spans of 0 to 2 and 1.5 to 3 share 0.5; a negative part is a gap.
                    var overlap = Vector3.Min(a.Max, b.Max) - Vector3.Max(a.Min, b.Min);
                    // Up to two centimetres are allowed, so pieces may touch. Height is left out,
                    // so a piece that stands over another counts as well.
                    Assert.False(overlap is { X: > 0.02f, Z: > 0.02f }, $"{one.Object.Name} stands {overlap} deep in {other.Object.Name} in the home at {site.Centre}");
                }
            }
        }
    }

    /// <summary>
    /// The order of the arguments matters: the first must be the chair, the second the table. It
    /// goes by the objects' names, so renaming furniture can make the test fail.
    /// </summary>
    private static bool IsDrawnUp(Collider chair, Collider table) =>
        chair.Object.Name.Contains("Chair", StringComparison.OrdinalIgnoreCase) && table.Object.Name.Contains("table", StringComparison.OrdinalIgnoreCase);

    [Fact]
    public void After_dark_a_home_falls_to_the_dimmer_warmer_light_of_its_lamps()
    {
        // Larger light volumes may contain the centre of the house too, so the smallest one around
        // it is taken as the room.
        var house = Stage.FindAll<LightVolume>().Where(room => room.Bounds.Contains(StreetPlan.House.Bounds.Center)).MinBy(room => room.Size.LengthSquared())!;
        SystemHolder.DayTimeManager.LoadTime(11);
        Frames(2);
        var day = house.Ambient;
        SystemHolder.DayTimeManager.LoadTime(22.75f);
        Frames(2);
        var night = house.Ambient;

        // The sum of the three channels serves as brightness, which must fall by more than a
        // fifth. The share of blue to red serves as warmth and must fall by more than a tenth.
        Assert.True(night.R + night.G + night.B < 0.8f * (day.R + day.G + day.B), $"{night} is not dimmer than {day}");
        Assert.True(night.B / night.R < 0.9f * (day.B / day.R), $"{night} is not warmer than {day}");
    }

    /// <summary>The hearts rise over the couple in bed and are gone before they climb over the painting above the bed.</summary>
    [Fact]
    public void The_hearts_of_the_partner_scene_never_rise_over_the_painting_above_the_bed()
    {
        // Hidden triggers are searched too, and the one nearest the house's centre is the one
        // whose camera and painting are compared.
        var home = Stage.FindAll<LoveTrigger>(shownOnly: false).MinBy(love => love.Object.Position.DistanceTo(StreetPlan.House.Bounds.Center))!;
        var eye = home.loveCam.Object;
        var painting = Stage.FindAll<MeshRenderer>().Select(piece => piece.Object).Where(piece => piece.Name == "Painting")
            .MinBy(piece => piece.Position.DistanceTo(home.Object.Position))!;
        var below = painting.ToWorld(painting.ModelBounds().Min with { X = 0 });
        // Height divided by depth is how high a point appears from the camera, so near hearts can
        // be compared with the distant painting: 0.5 up at a depth of 2 looks as high as 1 up at a
        // depth of 4.
        float Height(Vector3 point) => eye.ToLocal(point) is var seen ? seen.Y / seen.Z : float.NaN;

        home.Use();
        // Starts below any number, so if no heart ever appears the result falls outside the range
        // at the end and the test fails.
        var highest = float.NegativeInfinity;
        // Sixty steps of 0.2 seconds follow the scene for twelve seconds.
        for (var step = 0; step < 60; step++)
        {
            Seconds(0.2f);
            // The hearts are children of the camera. One that has shrunk to a quarter of its
            // height or less counts as gone and may be anywhere.
            foreach (var heart in eye.Children.Where(child => child.Name.StartsWith("Heart") && child.LocalScale.Y > 0.25f))
            {
                // Measures from a point 0.14 above the heart's origin in its own scale, less the
                // height of the painting's lower edge. Zero or below means that the heart stays
                // under it.
                highest = MathF.Max(highest, Height(heart.ToWorld(Vector3.UnitY * 0.14f)) - Height(below));
            }
        }

        Assert.InRange(highest, -1, 0);
    }

    [Fact]
    public void A_mirror_shows_the_room_as_it_is_as_soon_as_the_player_comes_back()
    {
        var mirror = Stage.FindAll<MirrorUpdater>().MinBy(each => each.Object.Position.DistanceTo(StreetPlan.House.Bounds.Center))!;
        var photographer = new CountingPhotographer();
        Display.Photographer = photographer;
        try
        {
            // Far away from the house for nine seconds, during which no mirror may take a picture.
            // Back in front of the glass, two frames must be enough for exactly one.
            Player.Object.Position = new(500, 5, 500);
            Seconds(9);
            var whileAway = photographer.Pictures;
            Player.Object.Position = mirror.glass.Position + (mirror.glass.Forward * 2);
            Frames(2);

            Assert.Equal(0, whileAway);
            Assert.Equal(1, photographer.Pictures);
        }
        finally
        {
            // The photographer is shared by the whole display, so it is removed even if a check
            // fails; otherwise it would go on serving whatever runs next.
            Display.Photographer = null;
        }
    }

    /// <summary>The player who walks up to the mirror sees themselves stand still in it soon after they stop, not mid-stride.</summary>
    [Fact]
    public void A_mirror_takes_one_more_picture_soon_after_the_player_stops_before_it_and_then_none_until_its_refresh()
    {
        var mirror = Stage.FindAll<MirrorUpdater>().MinBy(each => each.Object.Position.DistanceTo(StreetPlan.House.Bounds.Center))!;
        var toward = -mirror.glass.Forward.Flat();
        var photographer = new CountingPhotographer();
        Display.Photographer = photographer;
        try
        {
            Player.Object.Position = (mirror.glass.Position + (mirror.glass.Forward * 3)).WithY(StreetPlan.House.Floor);
            Frames(2);
            // Twenty steps of 0.05, one a frame, bring the player from three units before the
            // glass to two, and the mirror must keep taking pictures along the way.
            for (var step = 0; step < 20; step++)
            {
                Player.Object.Position += toward * 0.05f;
                Frames(1);
            }

            // The last steps are caught up within a moment; the body at rest is taken half a second later.
            var walking = photographer.Pictures;
            // The counts are read at 0.15, 0.4, 0.8 and 2.8 seconds after the last step. Between
            // 0.4 and 0.8 exactly one picture must be added, and none before or after it, so
            // changing the mirror's delay means moving these times as well.
            Seconds(0.15f);
            var stopped = photographer.Pictures;
            Seconds(0.25f);
            var resting = photographer.Pictures;
            Seconds(0.4f);
            var settled = photographer.Pictures;
            Seconds(2);

            Assert.True(walking > 2, $"{walking} pictures while walking");
            Assert.Equal((stopped, stopped + 1, stopped + 1), (resting, settled, photographer.Pictures));
        }
        finally
        {
            Display.Photographer = null;
        }
    }

    [Fact]
    public void A_mirror_seen_from_near_its_room_takes_one_picture_once_in_view_and_no_more_until_the_player_comes_in()
    {
        var mirror = Stage.FindAll<MirrorUpdater>().MinBy(each => each.Object.Position.DistanceTo(StreetPlan.House.Bounds.Center))!;
        // Three units from the glass on the side it does not face, at street level. The check that
        // follows makes sure the place really is outside the mirror's room, since inside it other
        // rules for refreshing would apply.
        var near = (mirror.glass.Position - (mirror.glass.Forward.Flat() * 3)).WithY(0);
        Assert.False(mirror.room.Contains(near + Vector3.UnitY));
        var photographer = new CountingPhotographer();
        Display.Photographer = photographer;
        try
        {
            Player.Object.Position = new(500, 5, 500);
            Frames(2);
            // The player turns away while still far off and is moved afterwards. In the other
            // order the mirror might be in view on arrival and take its picture too soon.
            Look(Camera.Main.Object.Position + (near - mirror.glass.Position));
            Player.Object.Position = near;
            Seconds(2);
            var facingAway = photographer.Pictures;
            Look(mirror.glass.Position);
            Seconds(9);

            Assert.Equal((0, 1), (facingAway, photographer.Pictures));
        }
        finally
        {
            Display.Photographer = null;
        }
    }

    [Theory]
    [InlineData(0, 0, 2)] // straight in front
    [InlineData(-1.5f, 0.4f, 1.2f)] // from aside and below, close to the glass
    [InlineData(2.5f, 0.9f, 4)] // from across the room
    public void A_mirror_sees_through_its_glass_from_where_the_eye_is_seen_behind_it(float right, float up, float ahead)
    {
        var mirror = Stage.FindAll<MirrorUpdater>()[0];
        var glass = mirror.glass;
        // Given in the glass's own space: to the right, up, and out in front of it.
        var eye = glass.ToWorld(new(right, up, ahead));
        Assert.True(mirror.Aim(eye));
        var view = mirror.Object.Require<Camera>().Viewpoint;

        // The mirror's camera must stand where the eye's reflection is: the same distance aside
        // and up, but as far behind the glass as the eye is before it.
        Assert.Equal(0, view.Position.DistanceTo(glass.ToWorld(new(right, up, -ahead))), 0.001f);
        foreach (var (x, y) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            // The picture must fit the glass exactly, corner on corner. The signs -1 and 1 become
            // 0 and 1 across, and 1 and 0 downwards, so the upper corner at (-1, 1) must fall on
            // (0, 0).
            var corner = view.Project(glass.ToWorld(new Vector3(x * mirror.size.X, y * mirror.size.Y, 0) / 2));
            Assert.Equal((x + 1) / 2f, corner.X, 0.001f);
            Assert.Equal((1 - y) / 2f, corner.Y, 0.001f);
        }

        // The wall behind the glass stands nearer than the view begins.
        Assert.InRange(view.Project(glass.ToWorld(new(0, 0, -0.02f))).Z, 0, view.Near);
    }

    [Fact]
    public void The_partner_scene_shows_the_two_of_them_in_bed_she_as_she_came_home()
    {
        var love = Stage.FindAll<LoveTrigger>(shownOnly: false)[0];
        var date = DancerTemplates.Crowd(4)[2].Spawn().Object.Require<FlirtingGirl>();
        // The scene dresses the partner after this person, so she has to be set before it starts.
        // The hour is set as well, and the bed must still be empty.
        SystemHolder.RelationshipManager!.currentFlirtingGirl = date;
        SystemHolder.DayTimeManager.LoadTime(22);
        Assert.Empty(InBed());

        love.SetLoveCamState(true);
        Seconds(2);
        var couple = InBed();
        // Sorted by name, because the order in which the stage finds the two is of no concern
        // here.
        Assert.Equal(["Partner in bed", "Player in bed"], couple.Select(body => body.Name).Order());
        Assert.Equal(Worn(date.Object), Worn(couple.Single(body => body.Name == "Partner in bed")));
        Assert.All(couple, body => Assert.InRange(body.Position.DistanceTo(love.Object.Position), 0, 2));

        love.SetLoveCamState(false);
        Seconds(2);
        Assert.Empty(InBed());

        // Goes by the names of animated bodies, which the scene gives an ending of " in bed". An
        // empty list therefore means that both have been taken away again.
        static List<SceneObject> InBed() => [.. Stage.FindAll<Animator>().Select(animator => animator.Object).Where(body => body.Name.EndsWith(" in bed"))];

        // Describes clothing by each skinned piece's name, mesh and material in the order of the
        // children, so two bodies match only if they wear the same pieces in the same order.
        static List<(string, Mesh, Material)> Worn(SceneObject body) =>
            [.. body.Children.Select(piece => piece.Get<SkinnedRenderer>()).OfType<SkinnedRenderer>().Select(piece => (piece.Object.Name, piece.Mesh, piece.Material))];
    }

    /// <summary>
    /// From 19 in the evening and from 3 at night the clock moves on to 8 in the morning, so the
    /// hours after midnight count as night too. At 15 it stays where it is.
    /// </summary>
    [Theory]
    [InlineData(19, 8)]
    [InlineData(3, 8)]
    [InlineData(15, 15)]
    public void The_partner_scene_ends_in_sleep_from_the_evening_on(int hour, int hourAfter)
    {
        var love = Stage.FindAll<LoveTrigger>(shownOnly: false)[0];
        SystemHolder.DayTimeManager.LoadTime(hour);
        love.SetLoveCamState(true);
        love.StartLoveCamAnimation();
        Seconds(2);
        // While the scene runs, its camera is the live one and its clip is playing. Once it ends,
        // another camera must have taken over, or the player would be left looking at the bed.
        Assert.Same(love.loveCam, VirtualCamera.Live);
        Assert.True(love.loveCam.Object.Require<ClipPlayer>().IsPlaying);

        love.SetLoveCamState(false);
        Seconds(2);
        Assert.Equal(hourAfter, Sky.Hour);
        Assert.NotSame(love.loveCam, VirtualCamera.Live);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_side_of_the_house_door_answers_from_a_metre_face_on(bool isExit)
    {
        var side = Stage.FindAll<DoorInteract>().Where(door => door.isExit == isExit)
            .MinBy(door => door.Object.Position.DistanceTo(StreetPlan.House.Bounds.Center))!;
        var facing = side.Object.Forward.Flat().Normalized();
        // Stands the player one metre back against the way this side faces, turned the same way.
        // The view then goes straight ahead at head height and not at the door itself, so the door
        // must answer without being aimed at.
        Player.Object.Position = (side.Object.Position - (facing * 1)).WithY(0);
        Player.Object.Rotation = Rotations.Yaw(facing.Yaw());
        Frames(2);
        Look(Player.playerMovement.headTarget.Position + facing);

        Assert.Same(side, Player.interactionSystem.interactableObject);
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(22, true)]
    public void The_bed_shows_its_key_only_at_an_hour_when_it_can_be_slept_in(int hour, bool withKey)
    {
        var bed = Stage.FindAll<HouseBed>().MinBy(each => each.Object.Position.DistanceTo(StreetPlan.House.Bounds.Center))!;
        SystemHolder.DayTimeManager.LoadTime(hour);
        var middle = bed.Object.Require<Collider>().Bounds.Center;
        Player.Object.Position = (middle + (bed.Object.Forward.Flat() * 1.8f)).WithY(0);
        Frames(2);
        Look(middle);

        // The bed is the object in focus at both hours, and its text always ends the prompt. Only
        // the key's picture, a sprite tag at the very start, depends on whether it can be slept
        // in.
        var prompt = UIManager.Instance.infos[(int)PromptBox.Main].infoText.Text;
        Assert.Same(bed, Player.interactionSystem.interactableObject);
        Assert.Equal((withKey, true), (prompt.StartsWith("<sprite", StringComparison.Ordinal), prompt.EndsWith(bed.GetInfo(), StringComparison.Ordinal)));
    }

    /// <summary>
    /// Stands in for real drawing and counts the pictures taken for mirrors.
    /// </summary>
    private sealed class CountingPhotographer : IPhotographer
    {
        public int Pictures { get; private set; }

        public byte[] Take(Camera camera, byte[] pixels)
        {
            // A camera counts if its object also carries a mirror; pictures for other purposes
            // pass uncounted. The buffer is handed back as it came, so nothing is drawn.
            Pictures += camera.Object.Get<MirrorUpdater>() is null ? 0 : 1;
            return pixels;
        }

        /// <summary>
        /// Returns a blank picture of the right length, four bytes for each pixel, and leaves the
        /// count alone.
        /// </summary>
        public byte[] Take(IReadOnlyList<Renderer> renderers, Viewpoint viewpoint, int width, int height) => new byte[width * height * 4];
    }
}
