using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Looks;
using BarbellStreet.Game.Economy.Vending;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Items;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>Every customer body, going through the outfits, the hair styles, the mood marks and the smell.</summary>
public sealed class CustomerCollection : Collection
{
    public override string Name => "customers";

    public override int PerSheet => 12;

    public override IEnumerable<Exhibit> Exhibits() =>
        CustomerTemplates.Bodies.maleCustomerTemplates.Concat(CustomerTemplates.Bodies.femaleCustomerTemplates)
            .Select((body, number) => new Exhibit(Label(number), () => body.Build().Object, shown => Dress(shown.Require<Customer>(), number)));

    /// <summary>A name from the desk's own lists, as the members' page would write it, and the outfit that the body wears here.</summary>
    private static string Label(int number)
    {
        var names = MemberManager.Instance.names;
        var perGender = CustomerTemplates.Bodies.maleCustomerTemplates.Count;
        var list = number < perGender ? names.maleNameList : names.femaleNameList;
        var outfit = (ClothType)(number % 3) switch { ClothType.Civil => "street clothes", ClothType.Gym => "gym kit", _ => "swimwear" };
        // The mood mark over a head is named with it, so that the mark is read as that person's.
        var mark = number switch { 3 => " (rude)", 15 => " (angry)", _ => "" };
        return $"{list[number % perGender % list.Count]}{mark}, {outfit}";
    }

    private static void Dress(Customer customer, int number)
    {
        customer.StandStill();
        customer.NotifyAreaState(true);
        customer.skinManager!.SetHair(number % 4);
        customer.clothesChanger!.SetClothState((ClothType)(number % 3));
        customer.smellFx!.SetActive(number == 1);
        if (number is 3 or 15) // As the label says
        {
            var mood = customer.emojiManager!;
            mood.SetEmojiState(true, number == 3 ? EmojiManager.EmojiType.Dangerous : EmojiManager.EmojiType.Angry);

            // The mark turns to the player, who stays in the gym, far from the studio's camera.
            mood.canvas.Require<Canvas>().FacesCamera = true;
            customer.Anim.SetTrigger(Customer.HarassmentTrigger);
        }
    }

}

/// <summary>The vending machines, full.</summary>
public sealed class VendingCollection : Collection
{
    public override string Name => "vending";

    public override IEnumerable<Exhibit> Exhibits() =>
        from name in (string[])["item_waterCooler", "item_drinksMachine", "item_snackMachine"]
        let item = GameData.Items.FindByName(name)!
        select new Exhibit(item.ItemName, item.template!.Build, Fill);

    private static void Fill(SceneObject shown)
    {
        var machine = shown.Require<SelfServiceMachine>();
        machine.Load();
        machine.SetBlendShapeWeight(40);
        machine.foodGroups.SelectMany(group => group.foodItems).ToList().ForEach(unit => unit.SetActive(true));
    }
}

/// <summary>Everything that the market sells.</summary>
public sealed class ConsumableCollection : Collection
{
    public override string Name => "consumables";

    public override int PerSheet => 10;

    public override IEnumerable<Exhibit> Exhibits() =>
        Enum.GetValues<FoodType>().Select(food => new Exhibit(NameOf(food), () => Consumables.One(food)));

    /// <summary>The name that the market and the inventory give the item.</summary>
    private static string NameOf(FoodType food) =>
        GameData.Items.itemDatas.Find(item => item.foodType == food && item.itemType == ItemType.Consumables)?.ItemName
        ?? throw new JourneyFailure($"expected the catalogue to sell {food}");
}
