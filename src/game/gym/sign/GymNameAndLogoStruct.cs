namespace BarbellStreet.Game.Gym.Sign;

/// <summary>The name sign in the form in which it is saved. An empty name means that there is no saved sign.</summary>
public sealed class GymNameAndLogoStruct
{
    public string gymName = "";
    public float ColorR, ColorG, ColorB, ColorA;
    public float nameSize;

    /// <summary>The room between the letters.</summary>
    public float nameWidth;

    public int logoIndex;
    public float logoSizeValue;
}
