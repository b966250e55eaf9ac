using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>The club's sign that names the level at which it opens.</summary>
public sealed class BoxingAd : Component
{
    public required Label onLevelText;

    protected override void OnEnable()
    {
        Texts.LanguageChanged += WriteLevel;
        WriteLevel();
    }

    protected override void OnDisable() => Texts.LanguageChanged -= WriteLevel;

    private void WriteLevel() => onLevelText.Text = Texts.Get("txt_onLevel", SystemHolder.MainSettingsContainer.boxingClubLevel);
}
