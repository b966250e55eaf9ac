using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;

namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>The club's sign that names the level at which it opens.</summary>
public sealed class BoxingAd : Component
{
    public required Label onLevelText;

    /// <summary>Shown only while the player is below the club's level, so that it never says "locked" to one who may enter.</summary>
    public SceneObject? lockIcon;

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

    private void ShowLock(int level) => lockIcon?.SetActive(level < SystemHolder.MainSettingsContainer.boxingClubLevel);

    private void WriteLevel() => onLevelText.Text = Texts.Get("txt_onLevel", SystemHolder.MainSettingsContainer.boxingClubLevel);
}
