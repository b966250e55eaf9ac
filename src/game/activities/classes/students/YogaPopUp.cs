/*
 * Fills a fresh bubble with a random line for the given mood, colours it and lets it remove
 * itself. ShowPopUp is meant for one call per bubble, since it also sets the bubble's end.
 */
namespace BarbellStreet.Game.Activities.Classes.Students;

/// <summary>What a student's bubble is about.</summary>
public enum YogaPopUpStates { Fail, Bad, Good }

/// <summary>One speech bubble of a student.</summary>
public sealed class YogaPopUp : Component
{
    public const string AppearClip = "PopUp";
    public const float Seconds = 2;

    public required ClipPlayer _anim;
    public required List<Panel> _popUpBackground;
    public required Label _text;
    public required Color _redColor, _greenColor;
    public required string[] _goodTexts, _badTexts, _failTexts;

    public void ShowPopUp(YogaPopUpStates state)
    {
        var (keys, color) = state switch
        {
            YogaPopUpStates.Good => (_goodTexts, _greenColor),
            YogaPopUpStates.Bad => (_badTexts, _redColor),
            _ => (_failTexts, _redColor),
        };
        _text.Text = Texts.Get(Chance.Pick(keys));
        _popUpBackground.ForEach(plate => plate.Color = color);
        _anim.Play(AppearClip);
        // YogaPopUpController may destroy the bubble sooner, when the same student speaks again.
        Object.Destroy(Seconds);
    }
}
