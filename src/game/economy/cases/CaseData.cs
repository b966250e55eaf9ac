namespace BarbellStreet.Game.Economy.Cases;

/// <summary>One kind of reward case.</summary>
public sealed class CaseData
{
    /// <summary>What analytics call it. With "gold" in it, re-opening asks for the gold advertisement.</summary>
    public string caseName = "";

    public List<CaseItemData> itemsInCase = [];
    public CaseType caseType;

    /// <summary>The reward panel offers one more opening for an advertisement.</summary>
    public bool reOpenWithAd;

    public enum CaseType { Bronze, Silver, Gold }

    /// <summary>The reward that a roll from 0 to the sum of the chances lands on.</summary>
    public CaseItemData RewardAt(float roll)
    {
        var sum = 0f;
        return itemsInCase.Find(item => roll <= (sum += item.dropChance)) ?? itemsInCase[0];
    }
}
