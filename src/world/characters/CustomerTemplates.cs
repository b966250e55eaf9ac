/*
 * Defines 36 customer bodies as templates, 18 for each gender, and one mechanic. TemplatesOf gives
 * each body its name and number, and Build uses that number for the look, the walking pace, the
 * outfits and the hair. Build starts from a bare figure and hangs the rest on it: clothes, hair,
 * mood mark, smell, order bubble and two behaviour trees. Many of these parts start hidden and are
 * handed to the components that manage them.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Looks;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Customers.Tasks;
using BarbellStreet.Game.Venues.Pool;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Screens;

namespace BarbellStreet.World.Characters;

/// <summary>The customers' bodies, each with its own build, skin, three outfits and a choice of hair; and the called mechanic.</summary>
public static class CustomerTemplates
{
    /// <summary>
    /// Numbers run from 0 to 17. Raising this adds names at the end, while lowering it removes
    /// names that records may still hold.
    /// </summary>
    private const int BodiesPerGender = 18;
    private const int HairsPerBody = 4;

    /// <summary>Just over the head, so that the mood mark is read as its wearer's.</summary>
    private const float MarkHeight = 1.98f;

    /// <summary>
    /// One array serves all customers, so a changed entry shows on each of them.
    /// </summary>
    private static readonly CustomerEmoji[] Moods =
    [
        new(EmojiManager.EmojiType.Angry, Sprite.Icon("emoticon-angry", Palette.Orange)),
        new(EmojiManager.EmojiType.Dangerous, Sprite.Icon("emoticon-devil", Palette.Red)),
        new(EmojiManager.EmojiType.Shocked, Sprite.Icon("alert-circle", Palette.Yellow)),
        new(EmojiManager.EmojiType.New, Sprite.Icon("star-circle", Palette.Teal)),
    ];

    /// <summary>Records name their body by its template's name: add bodies at the end.</summary>
    public static CustomerBodies Bodies { get; } = new()
    {
        maleCustomerTemplates = TemplatesOf("Man", isWoman: false),
        femaleCustomerTemplates = TemplatesOf("Woman", isWoman: true),
    };

    /// <summary>
    /// Does not go through Build, so a mechanic has no spare outfits, mood mark or order bubble,
    /// only a walking figure and a tree of two tasks.
    /// </summary>
    public static Template<Mechanic> CalledMechanic { get; } = new("Called mechanic", () =>
    {
        var body = Figure.Build(Looks.Man(4, Wardrobe.Mechanic), CustomerClips.MechanicGraph).Walking().Object;
        body.Add(new BehaviourTree(new AlwaysSucceed(new MechanicTask(), new MechanicLeaveTask())));
        return body.Add(new Mechanic());
    });

    /// <summary>
    /// The same skinID names the template and goes into the body's SkinManager, so a living
    /// customer can be traced back to its template.
    /// </summary>
    private static Template<Customer>[] TemplatesOf(string kind, bool isWoman) =>
    [
        .. from number in Enumerable.Range(0, BodiesPerGender)
           let skinID = $"{kind}{number}"
           select new Template<Customer>(skinID, () => Build(skinID, isWoman, number)),
    ];

    private static Customer Build(string skinID, bool isWoman, int number)
    {
        var look = Looks.Of(isWoman, number);
        // The remainder shifts the pace by -0.12 to +0.12, so that neighbours in number differ:
        // body 7 gives 2 - 2 = 0 and walks at the usual speed, body 9 gives 4 - 2 = 2 and walks
        // 0.12 faster.
        var figure = Figure.Bare(look.Physique, look.Skin, CustomerClips.Graph).Walking(Walkers.UsualSpeed + (number % 5 - 2) * 0.06f);
        var body = figure.Object;
        body.Add(Clothes(figure, look, number));
        body.Add(new Outline());
        body.Add(new CustomerIdentifier());
        var skin = body.Add(
            new SkinManager { skinID = skinID, hairs = Hairs(figure, isWoman, number), skinnedMeshRenderer = [figure.Body] });
        // Skin manager and customer refer to each other, so the manager is made first and gets its
        // customer here.
        skin.customer = body.Add(new Customer
        {
            skinManager = skin,
            emojiManager = body.Add(MoodMark(body)),
            swimManager = body.Add(new CustomerSwimManager { swimSpeed = BarAndPoolTuning.Values.swimSpeed }),
            smellFx = Smell(body),
            voice = figure.AddVoice(isWoman),
            _behaviorTree = body.Add(VisitTrees.Gym(GameData.Customers.visit)),
            _poolBehaviorTree = body.Add(VisitTrees.Pool(GameData.Customers.visit)),
        });
        body.Tag = Tags.Npc;
        body.SetLayerDeep(Layers.Customer);
        // Must follow SetLayerDeep: AddOrder puts the bubble's object on the interface's layer,
        // and the deep call would overwrite that with the customers' layer.
        skin.customer.barRequestManager = BarPeople.AddOrder(body);
        return skin.customer;
    }

    /// <summary>
    /// Only the civil clothes and the shoes are left visible, so a new customer appears dressed for
    /// the street. Shoes are off-white when the outfit names none.
    /// </summary>
    private static ClothesChanger Clothes(Figure figure, Look look, int number) => new()
    {
        swimClothes = figure.AddOutfit(Wardrobe.Swim(look.Physique.IsWoman, number)).Object.Hidden(),
        objectClothes = new()
        {
            gymClothes = [figure.AddOutfit(Wardrobe.Gym(look.Physique.IsWoman, number)).Object.Hidden()],
            civilClothes = [figure.AddOutfit(look.Outfit).Object],
        },
        shoe = figure.AddShoes(look.Outfit.Shoes ?? Palette.OffWhite).Object,
    };

    private static SceneObject[] Hairs(Figure figure, bool isWoman, int number)
    {
        var styles = isWoman ? Looks.WomensHair : Looks.MensHair;
        // Steps of two through the list, wrapping at its end: body 3 with eight styles gets 3, 5,
        // 7 and 1. With six styles the fourth would repeat the first. All are hidden, so one has
        // to be shown before the head has hair.
        return [.. Enumerable.Range(0, HairsPerBody).Select(i => figure.AddHair(styles[(number + 2 * i) % styles.Count]).Object.Hidden())];
    }

    private static EmojiManager MoodMark(SceneObject body)
    {
        // The icon starts without a picture. The manager receives the image to fill and the hidden
        // canvas to show.
        var face = Widgets.Icon(sprite: null, 100);
        return new EmojiManager { emojies = Moods, emojiImage = face, canvas = body.Put(Widgets.InWorld(face).Hidden(), (0, MarkHeight, 0)) };
    }

    private static SceneObject Smell(SceneObject body)
    {
        var cloud = body.AddChild("Smell", new(0, 1.25f, 0)).Hidden();
        // Seven puffs a second that live 1.8 seconds keep about 13 in the air, each rising some
        // 0.63 (0.35 × 1.8) before it goes.
        cloud.Add(new Particles
        {
            Rate = 7,
            Lifetime = 1.8f,
            Velocity = new(0, 0.35f, 0),
            Scatter = 0.12f,
            Area = new(0.45f, 0.4f, 0.3f),
            Size = 0.2f,
            Growth = 2.2f,
            Softness = 1,
            Color = Color.Hex(0x9BC53D, 0.45f),
        });
        return cloud;
    }
}
