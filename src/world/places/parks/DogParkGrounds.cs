using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Venues.Dogs;
using BarbellStreet.World.Models.Dogs;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Items;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Places.Parks;

/// <summary>The dog park: a row of kennels with the dogs waiting before them, a feeding corner and an agility course.</summary>
public static class DogParkGrounds
{
    private const double KennelSpacing = 1.5;

    /// <summary>The middle of the row in which the dogs wait, facing the gate.</summary>
    public static Spot AdoptionPlace(Place park) => park.At(7, 8);

    /// <summary>Between the two bowls, facing the side from which the dog comes.</summary>
    public static Spot FeedingPlace(Place park) => park.At(16.5, 9.5, yaw: -90);

    public static Spot WaitingPlace(Place park, int index) => AdoptionPlace(park).Right((index - 2) * KennelSpacing);

    public static void Furnish(Place park)
    {
        foreach (var (index, breed) in Breed.All.Index())
        {
            var spot = WaitingPlace(park, index);
            park.Put(DogProps.Kennel(breed.Collar).Solid(), spot.Ahead(-1.5));
            park.Put(Decor.Rug(1, 1.1, breed.Collar), spot);
        }

        park.Put(DogProps.Shelter(8.4, "sign_adoption"), AdoptionPlace(park).Ahead(-1.2));
        var feeding = FeedingPlace(park);
        park.Put(DogProps.Shelter(4.4, "sign_dogDiner"), feeding.Ahead(-.9));
        park.Put(Decor.Rug(2.6, 1.5, Palette.Teal), feeding.Ahead(.2));
        park.Put(Decor.Crate().Solid(), feeding.Ahead(-1.1).Right(1.3).Turned(15));
        park.Put(Consumables.One(FoodType.DogFood), feeding.Ahead(-1.1).Right(1.3).Up(.6)).LocalScale = new(2.5f);
        Course(park);
    }

    public static DogBowl Bowl(SceneObject parent, Spot spot, DogBowl.Type type, ItemData item)
    {
        var isWater = type == DogBowl.Type.Water;
        var bowl = parent.Put(isWater ? DogProps.Bowl(Palette.Blue, "water") : DogProps.Bowl(Palette.Red, "bone"), spot);
        bowl.Add(new BoxCollider { Center = new(0, .15f, 0), Size = new(.5f, .3f, .5f), IsTrigger = true });
        // A bubble whose tail points down at its own bowl, so that the label reads as the bowl's and not as something afloat.
        var need = Bubble(
            Icon(isWater ? "water" : "bone").Tinted(Palette.Blue), Text(item.itemName).Bold().OneLine().Tinted(Palette.Charcoal));
        return bowl.Add(new DogBowl
        {
            type = type,
            itemType = item,
            outline = bowl.Add(new Outline()),
            fills = [.. Enumerable.Range(1, 3).Select(portions => bowl.AddChild(DogProps.Filling(isWater, portions)))],
            // The two bowls stand close together, so their labels are told apart by height.
            // It reads from across the park, and does not fill the view of one who stands at the bowl.
            needResourceCanvas = bowl.Put(InWorld(need, facesCamera: true, unitsPerMetre: 300, keepsSizeBeyond: 3), (0, isWater ? 1.05 : .55, 0)),
            dogTypesAndConsumingPoints =
            [
                .. Breed.All.Select(breed => new DogBowl.DogTypeAndConsumingPoint(
                    breed.Type, bowl.Point("Consuming point", (0, 0, breed.Back / 2 + breed.Girth + breed.Head * (1 + breed.Snout * .6))))),
            ],
        });
    }

    private static void Course(Place park)
    {
        park.Put(DogProps.Hurdle(Palette.Orange).Solid(), park.At(12.5, 3, yaw: 70));
        park.Put(DogProps.Hoop().Solid(), park.At(15, 3.6, yaw: 70));
        park.Put(DogProps.Ramp().Solid(), park.At(2.2, 11.5, yaw: 10));
        park.Put(Seats.ParkBench().Solid(), park.NorthWall.At(13.5, away: .7));
        park.Put(StreetProps.Hydrant().Solid(), park.At(11.8, 6.6));
        park.Put(DogProps.Ball(Palette.Yellow), park.At(6.3, 8.7));
        park.Put(DogProps.Ball(Palette.Red), park.At(12.2, 10.5));
        // Clear of the corner lamps: a crown that a lamp stands in shines brighter by night than by day.
        foreach (var (index, spot) in new[] { park.At(4.2, 1.8), park.At(8.6, 2.2), park.At(15.6, 1.6) }.Index())
        {
            park.Put(Plants.Tree(index + 1), spot).Add(new CapsuleCollider { Center = Vector3.UnitY, Radius = .22f, Height = 2 });
        }
    }
}
