namespace BarbellStreet.Game.Interface.Language;

/// <summary>Keeps the label of its object showing a key's text in the current language.</summary>
public sealed class LocalizedText : Component
{
    public required string LocalizationKey;

    protected override void OnStart()
    {
        Localize();
        Texts.LanguageChanged += Localize;
    }

    protected override void OnDestroy() => Texts.LanguageChanged -= Localize;

    public void Localize() => Object.Require<Label>().Text = Texts.Get(LocalizationKey);
}
