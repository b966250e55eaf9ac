namespace BarbellStreet.Game.Interface.Dialogue;

/// <summary>One turn of a conversation. The two selections and the other's answer are text keys.</summary>
public sealed class DialoguePart
{
    public string id = "";
    public string positiveSelection = "", negativeSelection = "";

    /// <summary>What the other says when this part is reached. The opening part's is never shown.</summary>
    public string answer = "";

    /// <summary>The ids of the parts that follow. One that no part has ends the conversation.</summary>
    public string positiveNextPart = "", negativeNextPart = "";
}

/// <summary>A conversation, which opens with its first part.</summary>
public sealed class Dialogue
{
    public List<DialoguePart> parts = [];

    public DialoguePart this[int partIndex] => parts[partIndex];
}
