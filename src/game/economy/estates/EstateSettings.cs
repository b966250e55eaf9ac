namespace BarbellStreet.Game.Economy.Estates;

/// <summary>What a property costs and takes. Remote configuration may replace the values.</summary>
public sealed class EstateSettings
{
    public string ID = "";
    public int Price;
    public int qcPrice;
    public int RequiredLevel;

    /// <summary>The text key of its name.</summary>
    public string Name = "";

    public bool paymentWithQc;
}
