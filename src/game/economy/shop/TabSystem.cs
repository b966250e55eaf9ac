using BarbellStreet.Game.Core.Catalogue;

namespace BarbellStreet.Game.Economy.Shop;

/// <summary>One tab: the kind of item that it lists, its button, its page, and the parent of its elements.</summary>
public sealed record Tab(ItemType itemType, Button button, SceneObject page, SceneObject container, bool dontMoveY = false);

/// <summary>The tab strip of the shop and of the inventory panel.</summary>
public sealed class TabSystem : Component
{
    private const float MoveSeconds = 0.1f;

    public required List<Tab> tabs;

    /// <summary>The colours of the buttons' icons and captions.</summary>
    public Color selectedColor = new(0, 1, 0), normalColor = new(0.92f, 0.92f, 0.92f);

    /// <summary>The colours of the buttons' plates.</summary>
    public required Color selectedTabColor, normalTabColor;

    public float movePosY = -5;
    public bool openFirstTabOnStart = true;

    private float? _initialPosY;

    /// <summary>The chosen tab's place, or null before any was chosen.</summary>
    public int? ActiveTab { get; private set; }

    public void SetActiveTab(int activeTab)
    {
        _initialPosY ??= tabs[0].button.Rect.AnchoredPosition.Y;
        ActiveTab = activeTab;
        foreach (var tab in tabs)
        {
            var isChosen = tab.button == tabs[activeTab].button;
            tab.page.SetActive(isChosen);
            Tint(tab.button, isChosen);
            if (!tab.dontMoveY)
            {
                var rect = tab.button.Rect;
                Tween.KillAll(rect);
                rect.MoveTo(rect.AnchoredPosition with { Y = isChosen ? movePosY : _initialPosY.Value }, MoveSeconds);
            }
        }
    }

    public void DeActiveButton(int index) => tabs[index].button.Interactable = false;

    protected override void OnStart()
    {
        foreach (var (index, tab) in tabs.Index())
        {
            tab.button.Clicked += () => SetActiveTab(index);
        }

        // A tab may have been asked for before the window's first frame, as the roller asks for the paints.
        if (openFirstTabOnStart && ActiveTab is null)
        {
            SetActiveTab(0);
        }
    }

    protected override void OnDisable() => tabs.ForEach(tab => tab.button.Interactable = true);

    private void Tint(Button button, bool isChosen)
    {
        foreach (var graphic in button.Object.GetAllInChildren<Graphic>())
        {
            graphic.Color = graphic is Panel
                ? isChosen ? selectedTabColor : normalTabColor
                : isChosen ? selectedColor : normalColor;
        }
    }
}
