/*
 * Builds the case list, the opening carousel and the prize window, and joins them through one
 * CaseManager. A card's button calls the manager, which holds the carousel's slots and the
 * RewardUI that Prize returns; RewardUI in turn gets a callback for opening a case again without
 * payment. The windows are built before the components they call, so their handlers capture
 * variables that are assigned later. The components other than CaseChecker and the cards' own sit
 * on the holder object, beside the windows rather than inside them.
 */
using BarbellStreet.Game.Economy.Cases;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Rewards;
using BarbellStreet.World.Screens.Services;
using BarbellStreet.World.Sounds;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Rewards;

/// <summary>The three cases, the carousel that one of them sets turning, and its prize.</summary>
public static class CaseScreen
{
    private const int TotalSlotCount = 60;
    /// <summary>
    /// CaseManager receives the same width and spacing that lay out the row, so the distance from
    /// one slot to the next, 200 + 10 = 210, is the same for drawing and for scrolling. Change them
    /// here and not in one place only.
    /// </summary>
    private const float SlotWidth = 200, SlotHeight = 260, SlotSpacing = 10;

    /// <summary>Puts all three windows under the parent, and returns the first.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        // Null until the manager is added further down. The handlers capture the variable and not
        // its present value, so they work as long as none is called before that assignment.
        CaseManager manager = null!;
        var holder = parent.AddChild("Cases");
        var audio = holder.Add(new MainMenuAudioManager
        {
            audioSource = holder.Add(new SoundSource()),
            spinSound = Effects.Carousel,
            rewardSound = Effects.Payout,
        });
        // CaseCard adds to this list as a side effect. ConvertAll runs at once, so the list has
        // one entry per case before CaseChecker is given it.
        var buttons = new List<CaseButton>();
        var cards = Grid(3, GameData.Cases.ConvertAll(data => CaseCard(data, () => manager, buttons)));
        var window = holder.AddChild(Windows.Framed("mm_cases", "treasure-chest", 1320, null, cards));
        window.Add(new CaseChecker { buttons = buttons, caseEconomy = GameData.CasePrices });

        // ToList is needed because the slots are walked twice, by the row and by the manager. A
        // lazy sequence would build new slots on the second walk, and the manager would hold ones
        // that are not on screen.
        var slots = Enumerable.Range(0, TotalSlotCount).Select(_ => Slot(150, Theme.SmallSize)).ToList();
        var row = Row(slots.Select(slot => slot.Object.Sized(SlotWidth, SlotHeight))).Spaced(SlotSpacing);
        // The row is 60 × 210 = 12600 wide, far more than the view, which clips it so that only
        // the slots near the needle show.
        var view = Stack(row.Wide(TotalSlotCount * (SlotWidth + SlotSpacing)).At(Anchor.Left), Needle()).High(340).Backed(Theme.Sunken);
        view.Rect.Clips = true;
        var skip = Buttons.Secondary("case_skip", () => manager.SkipScrollAnimation()).AtLeast(280, Theme.ControlHeight).At(Anchor.Center);
        var sheet = Windows.Sheet(Text("case_opening").Title().Centered(), view, Stack(skip).High(Theme.ControlHeight)).Wide(1560);
        // Dismissing the modal does the same as the skip button: it asks the manager to skip the
        // animation.
        var opening = holder.AddChild(Windows.Modal(Theme.PopupOrder, () => manager.SkipScrollAnimation(), sheet));
        manager = holder.Add(new CaseManager
        {
            caseOpeningPanel = opening,
            skipScrollAnimationBttn = skip.Object,
            contentParent = view.Rect,
            contents = row.Rect,
            allSlots = slots,
            itemWidth = SlotWidth,
            spacing = SlotSpacing,
            audioManager = audio,
            rewardUI = Prize(holder, opening, audio, data => manager.OpenCaseWithoutPayment(data)),
            rewardGiver = holder.Add(new CaseRewardGiver { caseEconomy = GameData.CasePrices }),
        });
        return window;
    }

    /// <summary>
    /// Takes the manager as a function because it is still null while the cards are built; the
    /// function is called at the click.
    /// </summary>
    private static SceneObject CaseCard(CaseData data, Func<CaseManager> manager, List<CaseButton> buttons)
    {
        // A Bronze case gives "bronze_case", which serves as text key and button name. The note's
        // key below keeps the capital: "case_BronzeNote".
        var key = $"{data.caseType}_case".ToLowerInvariant();
        var open = Buttons.Of(Theme.Sunken, Value().Bold().OneLine().As(out var price)).Bordered(Theme.Accent, 3)
            .OnClick(() => manager().OpenCase(data)).Named("Open " + key);
        var picture = Stack(
            Picture(CaseModels.Picture(data.caseType)), Badge("", Theme.Control).At(Anchor.TopRight, Theme.SmallGap).As(out var count));
        var card = Card(
            picture.High(260).Backed(Theme.Sunken, Theme.ControlRadius),
            Text(key).Heading().Centered().OneLine(),
            Text($"case_{data.caseType}Note").Note().Centered().High(60),
            open);
        buttons.Add(new CaseButton(data.caseType, open.Object.Add(new OpacityGroup()), price, count));
        // Only the bronze case can be opened for an advertisement. The others get a note at least
        // as high as a control, which keeps the cards' lower parts comparable in height.
        return card.Holding(data.caseType == CaseData.CaseType.Bronze
            ? AdScreens.WatchButton("case_openForAd", Theme.Info).OnClick(() => manager().OpenBronzeCaseWithAd(data))
            : Text("case_secondChance").Note().Centered().AtLeast(0, Theme.ControlHeight));
    }

    /// <summary>
    /// Serves both the carousel, with small pictures, and the prize window, with a 340 picture.
    /// Picture and name start empty and are returned in the CaseSlot to be filled later; the name's
    /// height is three times its text size, to leave room for wrapping.
    /// </summary>
    private static CaseSlot Slot(float pictureSize, float textSize)
    {
        var (picture, name) =
            (Icon((Sprite?)null, pictureSize).At(Anchor.Center), Value().Bold().Sized(textSize).Centered().High(textSize * 3));
        return new(Card(picture, name).Justified(Align.Center).Padded(Theme.SmallGap).Require<Panel>(), picture, name);
    }

    /// <summary>
    /// The negative insets push the two arrows 36 past the top and bottom edges of the view, so
    /// that they point inwards at the slot between them.
    /// </summary>
    private static SceneObject Needle() => Stack(
        Icon("menu-down", 96).Tinted(Theme.Accent).At(Anchor.Top, new Edges(0, -36, 0, 0)),
        Icon("menu-up", 96).Tinted(Theme.Accent).At(Anchor.Bottom, new Edges(0, 0, 0, -36)));

    /// <summary>
    /// Collecting is also what dismissing the window does, so a prize is not left behind by closing
    /// it another way. The reopen button gets no handler here; it goes to RewardUI together with
    /// the reOpen callback.
    /// </summary>
    private static RewardUI Prize(SceneObject holder, SceneObject opening, MainMenuAudioManager audio, Action<CaseData> reOpen)
    {
        RewardUI reward = null!;
        var prize = Slot(340, Theme.TitleSize);
        var sheet = Windows.Sheet(
            Text("case_won").Title().Centered(),
            prize.Object.High(480),
            Buttons.Primary("case_collect", () => reward.OnCollectButtonClicked()),
            AdScreens.WatchButton("case_reopen", Theme.Info).As(out var again));
        var card = Stack(sheet.Wide(640));
        var window = holder.AddChild(Windows.Modal(Theme.PopupOrder, () => reward.OnCollectButtonClicked(), card));
        var confetti = Celebration.Build(window);
        return reward = holder.Add(new RewardUI
        {
            rewardPanel = window,
            card = card,
            caseOpeningPanel = opening,
            prize = prize,
            canvasGroup = card.Require<OpacityGroup>(),
            mainMenuAudioManager = audio,
            confettiEffect = confetti,
            reOpenWithAdBtn = again,
            reOpen = reOpen,
        });
    }
}
