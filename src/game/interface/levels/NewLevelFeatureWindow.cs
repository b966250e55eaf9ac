/*
 * Gathers, level by level, what is announced as opening, and shows one level's entries when
 * ShowWindowEvent is raised with its number. AnnouncePlace and AnnounceItem file each entry
 * through ListOf; ShowWindow then spawns a line for each one, has Fill write its texts and opens
 * the window through SetState. An entry has to be announced before its level is shown, because
 * ShowWindow reads the lists only at that moment. The event is heard only while the component is
 * enabled.
 */
using BarbellStreet.Game.Activities.Rival;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Player;

namespace BarbellStreet.Game.Interface.Levels;

/// <summary>Presents what a new level opens.</summary>
public sealed class NewLevelFeatureWindow : Component
{
    public static Signal<int> ShowWindowEvent = new();

    public readonly List<NewLevelFeatureList> featureLists = [];
    public required List<NewLevelFeatureTitle> featureTitles;
    public required Label newLevelText;
    public required SceneObject window, uiItemParent, visualUIItemParent;
    public required Template<NewLevelFeatureUIItem> uiItemPrefab;
    public required Template<NewLevelFeatureVisualUIItem> visualUIItemPrefab;

    private readonly List<SceneObject> _uiItems = [];

    public bool _state { get; private set; }

    /// <summary>Enters a room, a venue or a privilege under the level that its own lock reads.</summary>
    public void AnnouncePlace(int level, string textKey) => ListOf(level).newLevelFeatures.Add(new(NewLevelFeatureType.NewPlace, textKey));

    /// <summary>Enters something that can be bought or hired from that level on.</summary>
    /// <param name="who">A person's name, shown under the trade: a trade can open twice.</param>
    public void AnnounceItem(int level, string textKey, Sprite? picture = null, string who = "")
    {
        if (picture is null)
        {
            ListOf(level).newLevelFeatures.Add(new(NewLevelFeatureType.NewItem, textKey, who));
        }
        else
        {
            ListOf(level).newLevelVisualFeatures.Add(new(NewLevelFeatureType.NewItem, textKey, picture, who));
        }
    }

    public void ShowWindow(int newLevel)
    {
        // A level without announcements has no list, so the window stays as it was and the
        // controls are not taken.
        if (featureLists.Find(list => list.level == newLevel) is not { } opened)
        {
            return;
        }

        // The lines of the last showing go first, or they would stand above the new ones.
        _uiItems.ForEach(static line => line.Destroy());
        _uiItems.Clear();
        opened.newLevelFeatures.ForEach(feature => Fill(uiItemPrefab.Spawn(uiItemParent), feature));
        // Fill returns the line in its own type, so the picture can be set on its result.
        opened.newLevelVisualFeatures.ForEach(feature =>
            Fill(visualUIItemPrefab.Spawn(visualUIItemParent), feature).image.Sprite = feature.visualSprite);
        newLevelText.Text = $"{Texts.Get("txt_level")} {newLevel}";
        SetState(true);
    }

    public void SetState(bool state)
    {
        _state = state;
        window.SetActive(state);

        // The computer has taken the controls already, and gives them back itself.
        if (!SystemHolder.Computer.computerUsing)
        {
            PlayerControls.SetTaken(state);
        }

        if (!state && RivalGymTutorialManager.Instance.Exists())
        {
            RivalGymTutorialManager.Instance.OpenTutorialScreen();
        }
    }

    protected override void OnEnable() => ShowWindowEvent += ShowWindow;

    protected override void OnDisable() => ShowWindowEvent -= ShowWindow;

    private NewLevelFeatureList ListOf(int level)
    {
        // Two announcements for level 3 share one list: the first creates it and the second finds
        // it.
        if (!featureLists.Exists(list => list.level == level))
        {
            featureLists.Add(new NewLevelFeatureList { level = level });
        }

        return featureLists.First(list => list.level == level);
    }

    private T Fill<T>(T line, NewLevelFeature feature) where T : NewLevelFeatureUIItem
    {
        // First throws when a kind has no entry in featureTitles, so a new NewLevelFeatureType
        // needs a heading there too.
        line.titleText.Text = Texts.Get(featureTitles.First(heading => heading.featureType == feature.featureType).title);
        line.contentText.Text = Texts.Get(feature.content);
        if (line.whoText is { } who)
        {
            who.Text = feature.who;
            who.Object.SetActive(feature.who.Length > 0);
        }

        _uiItems.Add(line.Object);
        return line;
    }
}
