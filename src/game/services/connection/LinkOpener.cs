namespace BarbellStreet.Game.Services.Connection;

/// <summary>Opens the game's web pages. Where a page has no address, a note in the game stands in for it.</summary>
public sealed class LinkOpener : Component
{
    public string privacyPolicyLink = "";
    public string termsOfUseLink = "";

    /// <summary>Shows the note, given the text keys of its title and its body.</summary>
    public required Action<string, string> showNote;

    public void OpenPrivacyPolicy() => Open(privacyPolicyLink, "mm_privacy");

    public void OpenTermsOfUse() => Open(termsOfUseLink, "mm_terms");

    public void Open(string address, string titleKey)
    {
        if (address.Length == 0)
        {
            showNote(titleKey, titleKey + "Note");
        }
        else if (!Browser.Open(address))
        {
            showNote(titleKey, "mm_linkFailed");
        }
    }
}
