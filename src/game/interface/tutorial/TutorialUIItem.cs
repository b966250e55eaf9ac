/*
 * Shows one part in the panel from its first display until it is done. Fill has to come first,
 * since the id and the text are read from Part; the panel then calls WriteText for the wording.
 */
namespace BarbellStreet.Game.Interface.Tutorial;

/// <summary>One part's line in the tutorial panel. The current one also says how it is done.</summary>
public sealed class TutorialUIItem : Component
{
    private const float LingerSeconds = 2;

    public required Label descText;
    public required InstructionText instruction;
    public required SceneObject completedTick, activeBG;
    public required SoundSource tickSound;

    public TutorialPart Part { get; private set; } = null!;

    public int tutorialPartID => Part.id;

    public void Fill(TutorialPart part)
    {
        Part = part;
        instruction.key = part.instruction;
        completedTick.SetActive(part.completeStatus);
        SetCurrent(false);
        // A restored chapter can hold finished parts, whose lines stay hidden from the start.
        Object.SetActive(!part.completeStatus);
    }

    /// <summary>
    /// One of three done ends in "| 1/3"; a required count of zero leaves the count out.
    /// </summary>
    public void WriteText() =>
        descText.Text = Texts.Get(Part.description) + (Part.requiredCount > 0 ? $" | {Part.completedCount}/{Part.requiredCount}" : "");

    public void SetCurrent(bool state)
    {
        activeBG.SetActive(state);
        instruction.Object.SetActive(state);
    }

    public void TickOff()
    {
        completedTick.SetActive(true);
        tickSound.Play();
        CallAfter(LingerSeconds, () => Object.SetActive(false));
    }
}
