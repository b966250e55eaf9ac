/*
 * Keeps the stock of powder and water behind the bar's shakes. An empty-handed Use loads units
 * through LoadOne, while a held empty glass draws a shake through UseByAI, the same path that
 * needs no glass at all. Both end in CheckFillRate, which updates the saved completeFill flag and
 * then the display. Shakes can be drawn only between a complete fill and the moment the stock
 * reaches zero, so a partly loaded machine gives nothing.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Staff;

namespace BarbellStreet.Game.Venues.Bar.Shakes;

/// <summary>The shake machine: loaded with powder and water until it is full, it then fills glasses until it is empty.</summary>
public sealed class ProteinMachine : BarFixture
{
    public const string FilledKey = "proFill";
    public const float MostStock = 100;

    private const float FullUsage = 10;

    public static ProteinMachine instance = null!;

    /// <summary>Its first shape runs from full to empty.</summary>
    public required Renderer liquid;

    /// <summary>Holds the two stock texts.</summary>
    public required SceneObject itemStateBox;
    public required Label requiredProteinText, requiredWaterText, fillRateText;
    public required SoundClip pourSound;
    public int requiredProteinCount = 5, requiredWaterCount = 5;

    /// <summary>Shakes from each unit that was loaded.</summary>
    public required int usagePerUnit;

    /// <summary>What counts as powder, in order of preference.</summary>
    public required List<ItemData> matchingProteinProducts;
    public required ItemData waterBottleItemData;
    public required ProteinGlassGroup glassGroup;
    /// <summary>
    /// Each loaded unit adds one to its own count and one to leftUsage; each shake takes half a
    /// share from both counts and a whole share from leftUsage. Code that changes one of them has
    /// to keep the others in step.
    /// </summary>
    public float proteinPowderCount, waterCount, leftUsage;

    /// <summary>It has been filled completely, and still holds something.</summary>
    public static bool completeFill
    {
        get => CustomSaveSystem.Load(FilledKey, false);
        private set => CustomSaveSystem.Save(FilledKey, value);
    }

    public static ProteinGlass? currentGlass => Hand.holdingObject?.Get<ProteinGlass>();

    /// <summary>
    /// Percent of FullUsage, cut to a whole number: 9.75 left gives 97. Stock can go above
    /// FullUsage, hence the upper clamp.
    /// </summary>
    public int fillRate => (int)Math.Clamp(leftUsage * (100 / FullUsage), 0, 100);

    public override bool IsInteractable() => currentGlass is not { filled: true };

    public override string GetInfo() => Texts.Get(currentGlass is { filled: false } ? "fill_glass" : "fill_machine");

    public override void Use()
    {
        if (!Hand.Holding)
        {
            LoadIngredients();
        }
        else if (currentGlass is { filled: false } glass && UseByAI())
        {
            // Reached only after UseByAI has taken the shake from the stock, so a refused draw
            // leaves the glass empty.
            glass.Fill();
        }
    }

    public bool CheckAvailableToAIUsage() => fillRate >= 1 && completeFill;

    /// <summary>Draws one shake, if there is one.</summary>
    public bool UseByAI()
    {
        if (!CheckAvailableToAIUsage())
        {
            return false;
        }

        // With usagePerUnit at 4 a share is 0.25: powder and water lose 0.125 each and leftUsage
        // goes from 10 to 9.75, so ten units make 40 shakes.
        var share = 1f / usagePerUnit;
        proteinPowderCount = Math.Clamp(proteinPowderCount - share / 2, 0, MostStock);
        waterCount = Math.Clamp(waterCount - share / 2, 0, MostStock);
        leftUsage = Math.Clamp(leftUsage - share, 0, MostStock);
        Play(pourSound);
        CheckFillRate();
        return true;
    }

    public void CheckFillRate()
    {
        // Between empty and full neither branch runs and completeFill keeps its value. That lets a
        // full machine serve down to zero, and makes an emptied one wait for a complete refill.
        if (leftUsage == 0)
        {
            completeFill = false;
        }
        else if (leftUsage >= FullUsage || proteinPowderCount >= requiredProteinCount && waterCount >= requiredWaterCount)
        {
            completeFill = true;
            BarStaffAI.ProteinShakerFilledEvent.Raise();
        }

        SetTexts();
    }

    public void SetTexts()
    {
        itemStateBox.SetActive(!completeFill);
        fillRateText.Object.SetActive(completeFill);
        requiredProteinText.Text = Texts.Get("txt_protein", $"{proteinPowderCount}/{requiredProteinCount}");
        requiredWaterText.Text = Texts.Get("txt_water", $"{waterCount}/{requiredWaterCount}");
        fillRateText.Text = $"%{fillRate}";
        // The shape's weight counts emptiness, so a fill rate of 97 gives a weight of 3.
        liquid.SetShapeWeight(0, 100 - fillRate);
    }

    protected override void OnCreate()
    {
        instance = this;
        SetTexts();
    }

    protected override void OnEnable() => Texts.LanguageChanged += SetTexts;

    protected override void OnDisable() => Texts.LanguageChanged -= SetTexts;

    private void LoadIngredients()
    {
        var before = leftUsage;
        LoadOne(ref proteinPowderCount, requiredProteinCount, matchingProteinProducts);
        LoadOne(ref waterCount, requiredWaterCount, [waterBottleItemData]);
        if (leftUsage > before)
        {
            Play(pourSound);
        }

        CheckFillRate();
    }

    private void LoadOne(ref float count, int required, List<ItemData> products)
    {
        // Takes at most one unit per call, from the first product in the list that is in stock. A
        // count may pass the requirement by less than one: 4.875 is below 5 and becomes 5.875.
        if (count < required && products.Find(static item => SystemHolder.InventoryManager.HasConsumable(item.foodType) > 0) is { } product)
        {
            InventoryManager.UseInventoryEvent.Raise(product, "");
            count++;
            leftUsage++;
        }
    }
}
