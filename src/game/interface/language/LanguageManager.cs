using System.Globalization;

namespace BarbellStreet.Game.Interface.Language;

/// <summary>The game's languages, and which of them is in force. It outlasts scenes.</summary>
public sealed class LanguageManager : Component
{
    private const string LanguageKey = "lang";
    private const string FirstRunKey = "langF";

    /// <summary>Stored choices are indices into this list, and the text tables carry these names.</summary>
    public static readonly IReadOnlyList<string> languages =
    [
        "English", "Turkish", "Russian", "German", "French", "Italian", "Spanish", "Dutch", "Czech", "Portuguese", "Polish", "Hungarian",
        "Brazilian Portuguese", "Swedish", "Norwegian", "Lithuanian", "Slovak", "Ukrainian", "Japanese", "Chinese(Simplified)", "Greek",
        "Korean",
    ];

    /// <summary>What each of <see cref="languages"/> calls itself, so that a player can find theirs from any other.</summary>
    public static readonly IReadOnlyList<string> OwnNames =
    [
        "English", "Türkçe", "Русский", "Deutsch", "Français", "Italiano", "Español", "Nederlands", "Čeština", "Português", "Polski",
        "Magyar", "Português (Brasil)", "Svenska", "Norsk", "Lietuvių", "Slovenčina", "Українська", "日本語", "简体中文", "Ελληνικά", "한국어",
    ];

    public static LanguageManager instance = null!;

    /// <summary>The English name of the language that the computer is set to.</summary>
    public string deviceLanguage = CultureInfo.CurrentUICulture.EnglishName.Split(' ')[0];

    /// <summary>The preferred index, or 0 if what is stored lies outside the list.</summary>
    public static int CurrentIndex => StoredIndex >= 0 && StoredIndex < languages.Count ? StoredIndex : 0;

    private static int StoredIndex => Preferences.GetInt(LanguageKey);

    public static string CurrentLanguage() => languages[CurrentIndex];

    /// <summary>Puts a language in force and remembers it.</summary>
    public static void Choose(int index)
    {
        Preferences.SetInt(LanguageKey, index);
        Preferences.SaveIfChanged();
        Texts.Language = CurrentLanguage();
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.MakeLasting();
        var deviceIndex = Preferences.GetInt(FirstRunKey) == 0 ? languages.ToList().IndexOf(deviceLanguage) : -1;
        Preferences.SetInt(FirstRunKey, 1);
        if (deviceIndex >= 0)
        {
            Preferences.SetInt(LanguageKey, deviceIndex);
        }

        Texts.Language = CurrentLanguage();
    }
}
