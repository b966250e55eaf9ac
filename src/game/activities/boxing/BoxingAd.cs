using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;

namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>The club's sign that names the level at which it opens.</summary>
public sealed class BoxingAd : Component
{
    public required Label onLevelText;

    /// <summary>
    /// The plate with the level and its padlock, shown only while the player is below the club's level: to one who has reached it,
    /// the club wants only buying, and the shutter says nothing that the FOR SALE board contradicts.
    /// </summary>
    public SceneObject? plate;

    protected override void OnEnable()
    {
        Texts.LanguageChanged += WriteLevel;
        GameEvents.OnLevelUpdatedEvent += ShowLock;
        WriteLevel();
        ShowLock(XPLevelSystem.LevelCount);
    }

    protected override void OnDisable()
    {
        Texts.LanguageChanged -= WriteLevel;
        GameEvents.OnLevelUpdatedEvent -= ShowLock;
    }

    private void ShowLock(int level) => plate?.SetActive(level < SystemHolder.MainSettingsContainer.boxingClubLevel);

    private void WriteLevel() => onLevelText.Text = Texts.Get("txt_onLevel", SystemHolder.MainSettingsContainer.boxingClubLevel);
}
