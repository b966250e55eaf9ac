namespace BarbellStreet.Game.Interface.Menu;

/// <summary>Keeps the texts of the early-access window in the current language.</summary>
public sealed class EarlyAccessFeatureManager : Component
{
    public required List<Label> texts;
    public required List<string> translateKeys;

    protected override void OnEnable()
    {
        Texts.LanguageChanged += Translate;

        // The language is changed in another window, while this one is hidden.
        Translate();
    }

    protected override void OnDisable() => Texts.LanguageChanged -= Translate;

    public void Translate()
    {
        for (var i = 0; i < texts.Count; i++)
        {
            texts[i].Text = Texts.Get(translateKeys[i]);
        }
    }
}
