using BarbellStreet.Game.Core;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;
using static BarbellStreet.World.Places.StreetPlan;

namespace BarbellStreet.World.Places.Outdoors;

/// <summary>The world's edge: a railway viaduct across each end of the street, and a wall behind each row of buildings.</summary>
internal static class Viaducts
{
    /// <summary>How far into a tunnel the daylight reaches.</summary>
    public const float Gloom = 9;

    private const float Height = 8.5f;
    private const float HalfSpan = (NorthFront - SouthFront) / 2;
    private const float Springing = 3.4f;
    private const float Rise = 3;
    private const float Wing = 50;
    private const float BackWallHeight = 2.6f;

    private static readonly Color BrickRed = Color.Hex(0x9C6650);
    private static readonly Paint Brick = BrickRed.On(Finishes.Brick);
    private static readonly Paint Stone = Palette.Concrete.On(Finishes.Concrete);

    /// <summary>
    /// How bright the tunnel's lamplit surfaces are after dark, next to by day: the daylight that comes in at the mouths and off
    /// the street is gone then, and only the lamps are left.
    /// </summary>
    private const float AfterDark = 0.45f;

    /// <summary>The tunnel's lining shows the light of its own lamps, baked into its corners, dimmer at night.</summary>
    private static readonly Paint Lining = BrickRed.On(Lamplit("Lamplit brick", Textures.Brick));

    /// <summary>The tunnel runs on well past where anyone walks, out of sight under the town beyond.</summary>
    public const float Depth = 60;

    /// <summary>
    /// Past the far mouth the road runs on out into the open: daylight by day, and street lamps under a deep blue sky after dark.
    /// Nothing there takes the tunnel's light, so each surface carries its own, a night colour that the day brightens.
    /// </summary>
    private static Material Outside(string name, Color night, Color day, Texture? texture = null) => new(name)
    {
        Glow = 1,
        Texture = texture,
        Color = night,
        DayTint = new(day.R / night.R, day.G / night.G, day.B / night.B, 1),
    };

    private static readonly Material FarSky = Outside("Far sky", new(0.1f, 0.13f, 0.24f, 1), new(0.72f, 0.82f, 0.93f, 1));
    private static readonly Material FarGlow = Outside("Far glow", new(0.5f, 0.34f, 0.24f, 1), new(0.88f, 0.9f, 0.93f, 1));
    private static readonly Material FarRoad = Outside("Far road", new(0.2f, 0.19f, 0.18f, 1), new(0.55f, 0.56f, 0.58f, 1), Textures.Asphalt);
    private static readonly Material FarPaving = Outside("Far paving", new(0.42f, 0.37f, 0.3f, 1), new(0.86f, 0.82f, 0.75f, 1), Textures.Paving);
    private static readonly Material FarFronts = Outside("Far fronts", new(0.16f, 0.12f, 0.12f, 1), new(0.62f, 0.42f, 0.34f, 1), Textures.Brick);
    private static readonly Material FarPortal = Outside("Far portal", new(0.12f, 0.12f, 0.13f, 1), new(0.42f, 0.42f, 0.43f, 1), Textures.Concrete);

    /// <summary>How far the road runs on past the far mouth before the view closes.</summary>
    private const float Beyond = 30;

    private static readonly Paint Roadway = Color.Hex(0x9A9EA6).On(Lamplit("Lamplit asphalt", Textures.Asphalt));

    private static readonly Material LamplitPaving = Lamplit("Lamplit paving", Textures.Paving);
    private static readonly Paint Walkway = Color.Hex(0xCFC6B6).On(LamplitPaving);
    private static readonly Paint KerbStone = Palette.OffWhite.On(LamplitPaving).Shade(.85f);

    /// <summary>The pavements and the road run on as in the street, each side to its kerb.</summary>
    private const float Kerb = NorthFront - NorthKerb, KerbWidth = .25f, KerbTop = .006f;

    /// <summary>How far in the tunnel's gloom begins, and its own road, pavements and kerbs with it.</summary>
    public const float GroundFrom = 3;

    /// <summary>Where walkers come and go, and a step beyond: past that nobody is lit, and the tunnel is left in the dark.</summary>
    private const float WalkedTo = 15, Step = 2, DarkAmbient = 0.05f;

    private const float FirstLamp = 2, LampGap = 4, LampHeight = Springing - .3f;
    private const int Lamps = (int)((Depth - FirstLamp) / LampGap);

    /// <summary>How far in the lamps hang, each above a row of the lining's corners, with a row between each two.</summary>
    private static readonly double[] LiningRows = [0, 1, .. Enumerable.Range(1, (int)(Depth / 2)).Select(row => row * 2.0)];

    public static float Daylight(Vector3 point) => Fade(MathF.Max(WestEnd - point.X, point.X - EastEnd));

    public static void Build(SceneObject outdoors)
    {
        foreach (var mouth in (Spot[])[new(new(WestEnd, 0, RoadMiddle), 90), new(new(EastEnd, 0, RoadMiddle), -90)])
        {
            var viaduct = outdoors.Put(Model.Make("Viaduct", Draw), mouth);
            viaduct.AddBox(new(new(HalfSpan, 0, -TunnelLength), new(Wing, Height, 0))).Navigation = NavRole.Obstacle;
            viaduct.AddBox(new(new(-Wing, 0, -TunnelLength), new(-HalfSpan, Height, 0))).Navigation = NavRole.Obstacle;
            // Whoever walks in is lit as the lining around them, dimmer step by step further in and after dark, rather than black.
            for (var from = GroundFrom; from < WalkedTo; from += Step)
            {
                Darkness(viaduct, from, from + Step, Fill(from + (Step / 2)));
            }

            Darkness(viaduct, from: WalkedTo, to: Depth + 1, (Color.White * DarkAmbient, Color.White * (DarkAmbient * AfterDark)));
            var barrier = viaduct.AddChild("Barrier");
            barrier.Layer = Layers.OnlyPlayer;
            barrier.AddBox(new(new(-HalfSpan, -1, -2), new(HalfSpan, Height, -0.5f))).Navigation = NavRole.Ignored;
        }

        foreach (var z in (float[])[NorthEdge, SouthEdge])
        {
            outdoors.Put(Model.Make("Back wall", BackWall).Solid(), (WestEnd, 0, z));
        }
    }

    /// <summary>A stretch of the tunnel with its own fill light by day and after dark, in place of the sky's.</summary>
    private static void Darkness(SceneObject viaduct, float from, float to, (Color Day, Color Night) fill) =>
        viaduct.Point("Darkness", (0, 3, -(from + to) / 2))
            .Add(new LightVolume { Size = new((HalfSpan * 2) + 1, 8, to - from), Ambient = fill.Day, AfterDark = fill.Night });

    /// <summary>
    /// The fill that shows a body as bright as the lining around it, whose lamps' pools and the dim between them average out, by day
    /// and after dark. The lighting flattens bright light softly, so the fill is worked back from the brightness it is to give.
    /// </summary>
    private static (Color Day, Color Night) Fill(float depth)
    {
        static float Giving(float brightness) => brightness * brightness / (1.4f - (0.4f * brightness * brightness));
        var lining = MathF.Exp(-depth / 24) * (0.55f + (0.75f / 2));
        return (Color.White * Giving(lining), Color.White * Giving(lining * AfterDark));
    }

    private static float Fade(float depth) => Scalar.Lerp(1, 0.04f, depth / Gloom);

    private static Xy[] Arch(double halfSpan, double rise) =>
        [.. Enumerable.Range(0, 15).Select(i => (Xy)(halfSpan * double.CosPi(i / 14.0), Springing + (rise * double.SinPi(i / 14.0))))];

    private static void Draw(Model m)
    {
        m.HasContactShade = false;
        Xy[] face = [(-Wing, 0), (-Wing, Height), (Wing, Height), (Wing, 0), (HalfSpan, 0), .. Arch(HalfSpan, Rise), (-HalfSpan, 0)];
        m.Extrude((0, 0, -Gloom / 2), Gloom, Brick, face).Shade(p => Fade(-p.Z));
        Xy[] inside = [(HalfSpan - .03, 0), .. Arch(HalfSpan - .03, Rise - .03), (-HalfSpan + .03, 0)];
        m.Vault((0, 0, 0), Lining, inside, LiningRows).Shade(Lamplit);
        // Past the street's own ground the road and the pavements go on in the lamps' light, towards a glow from the far end.
        // They start where the tunnel's gloom does, over the street's own ground, which the darkness there would leave black.
        var (near, far) = (-GroundFrom, -Depth);
        var road = HalfSpan - Kerb;
        // The road runs on under the kerbs: edge to edge with their faces, the sky showed through the seam as a row of dots.
        Ground.Cover(m, new(-road - KerbWidth, far, road + KerbWidth, near), RoadLevel + .002f, Roadway).Shade(p => Floorlit(p) * 1.25f);
        foreach (var side in (float[])[-1, 1])
        {
            var (kerb, front) = (side * road, side * HalfSpan);
            Ground.Cover(m, new(MathF.Min(kerb, front), far, MathF.Max(kerb, front), near), .002f, Walkway).Shade(Floorlit);
            // The kerbs go on from the end of the street's own, so that no two lie one in the other.
            var street = -GroundFrom;
            m.Box((kerb + (side * KerbWidth / 2), (RoadLevel + KerbTop) / 2, (street + far) / 2), (KerbWidth, KerbTop - RoadLevel, street - far),
                KerbStone, bevel: 0).Shade(Floorlit);
        }

        FarEnd(m, road);
        m.Extrude((0, 0, .05), .3, Stone, [.. Arch(HalfSpan + .7, Rise + .7), .. Arch(HalfSpan - .02, Rise - .02).Reverse()]);
        m.Box((HalfSpan + .35, Springing / 2, .05), (.8, Springing, .4), Stone, bevel: 0).MirrorX();
        m.Box((HalfSpan + 7, Height / 2, .1), (1.2, Height, .3), Brick.Shade(.85f), bevel: 0).Repeat(5, (8, 0, 0)).MirrorX();
        m.Box((0, Height, -TunnelLength / 2), (Wing * 2, .4, TunnelLength + .8), Stone, bevel: 0);
        m.Group((-30, Height + .2, .2), _ => StreetProps.Railings(m, 60, 1, Palette.Charcoal));
        // Rows of lamps that run on into the dark are what make the mouth read as a way through, even from the far end of the street.
        m.Box((HalfSpan - .1, LampHeight, -FirstLamp), (.2, .44, 1.8), Palette.Lamplight.Glow(), bevel: 0).Repeat(Lamps, (0, 0, -LampGap))
            .MirrorX().Shade(LampFade);
        m.Box((0, Springing + Rise - .2, -FirstLamp), (2.4, .2, .6), Palette.Lamplight.Glow(), bevel: 0).Repeat(Lamps, (0, 0, -LampGap))
            .Shade(LampFade);
        m.Box((0, 7.65, .1), (6.4, .9, .2), Palette.Navy);
        m.Letters((0, 7.65, .22), Texts.Get("sign_street"), .45, Palette.OffWhite.NightGlow(), maxWidth: 5.8);
    }

    /// <summary>
    /// Beyond the last lamps the far mouth opens onto the road running on between house fronts, under the sky, so that the tunnel
    /// reads as a way through rather than the edge of the world.
    /// </summary>
    private static void FarEnd(Model m, float road)
    {
        var (near, far) = (-Depth, -Depth - Beyond);
        m.Extrude((0, 0, near - .3), .6, Color.White.On(FarPortal), [.. Arch(HalfSpan + .8, Rise + .8), .. Arch(HalfSpan - .02, Rise - .02).Reverse()]);
        Ground.Cover(m, new(-road, far, road, near + .5f), RoadLevel + .002f, Color.White.On(FarRoad));
        m.Box((0, RoadLevel + .014, (near + far) / 2), (.14, .01, Beyond), (Palette.Yellow * .8f).On(FarPaving), bevel: 0);
        foreach (var side in (float[])[-1, 1])
        {
            var (kerb, front) = (side * road, side * (HalfSpan + 1.5f));
            Ground.Cover(m, new(MathF.Min(kerb, front), far, MathF.Max(kerb, front), near + .5f), .002f, Color.White.On(FarPaving));
            m.Box((kerb + (side * KerbWidth / 2), (RoadLevel + KerbTop) / 2, (near + far) / 2), (KerbWidth, KerbTop - RoadLevel, Beyond),
                (Color.White * 1.15f).On(FarPaving), bevel: 0);
            // House fronts along both sides, with lit windows after dark, and a street lamp before every other one.
            m.Box((front + (side * .3f), 6, (near + far) / 2 - 1), (.6, 12, Beyond - 2), Color.White.On(FarFronts), bevel: 0);
            m.Box((front, 2.4, near - 4), (.1, 1.3, 1.6), Palette.Lamplight.NightGlow(), bevel: 0).Repeat(5, (0, 0, -5.5)).Repeat(3, (0, 3.2, 0));
            m.Box((kerb + (side * .5f), 2.3, near - 5), (.12, 4.6, .12), Palette.Charcoal.On(FarPortal), bevel: 0).Repeat(3, (0, 0, -9));
            m.Box((kerb + (side * .4f), 4.6, near - 5), (.5, .2, .9), Palette.Lamplight.NightGlow(), bevel: 0).Repeat(3, (0, 0, -9));
        }

        // The sky over the road beyond, palest down at the end of the road, where the town's lights are.
        m.Sheet((0, 1.5, far + .05), (HalfSpan * 6, 3), Color.White.On(FarGlow)).Shade(p => 1.2f - (0.5f * Scalar.Clamp01(p.Y / 3)));
        m.Sheet((0, 10, far), (HalfSpan * 6, 24), Color.White.On(FarSky)).Shade(p => 2.2f - (1.3f * Scalar.Clamp01(p.Y / 12)));
    }

    /// <summary>Bright round each lamp and dim between them, the whole fading into the dark towards the far end.</summary>
    private static float Lamplit(Vector3 point)
    {
        var depth = -point.Z;
        var fromLamp = MathF.Abs(depth - (FirstLamp + (LampGap * MathF.Round(MathF.Max(depth - FirstLamp, 0) / LampGap))));
        var pool = MathF.Max(0, 1 - (fromLamp / (LampGap / 2))) * Scalar.Clamp01(1 - (MathF.Abs(point.Y - LampHeight) / 3.5f));
        return MathF.Exp(-depth / 24) * (0.55f + (0.75f * pool));
    }

    /// <summary>The road and the pavements under the lamps: lit more evenly than the lining, which is nearer to them.</summary>
    private static float Floorlit(Vector3 point) => MathF.Exp(-MathF.Max(-point.Z, 0) / 30) * .75f;

    /// <summary>Lamps far in show as a row of ever fainter lights.</summary>
    private static float LampFade(Vector3 point) => 0.25f + (0.75f * MathF.Exp(-MathF.Max(-point.Z - FirstLamp, 0) / 24));

    private static Material Lamplit(string name, Texture texture) =>
        new(name) { Texture = texture, Glow = 1, Color = Color.White * AfterDark, DayTint = Color.White * (1 / AfterDark) };

    private static void BackWall(Model m)
    {
        const float Length = EastEnd - WestEnd;
        m.Block((0, 0, -.2), (Length, BackWallHeight, .2), Brick);
        m.Block((0, BackWallHeight, -.28), (Length, BackWallHeight + .12, .28), Stone);
        m.Box((3, 1.45, 0), (.6, 2.9, .6), Brick.Shade(.85f), bevel: 0).Repeat((int)(Length / 6), (6, 0, 0));
    }
}
