namespace BarbellStreet.Game.Customers.Records;

/// <summary>The names that people are given.</summary>
public sealed class NameLists
{
    public List<string> maleNameList = [];
    public List<string> femaleNameList = [];
    public List<string> surnameList = [];
}
