using BarbellStreet.Game.Gym.Changing;

namespace BarbellStreet.Game.Customers.Spawning;

/// <summary>The customers' body templates. A template's name is the id by which records refer to it.</summary>
public sealed class CustomerBodies
{
    public required IReadOnlyList<Template<Customer>> maleCustomerTemplates;
    public required IReadOnlyList<Template<Customer>> femaleCustomerTemplates;

    public string GetRandomBody(int gender) => Chance.Pick(Of(gender)).Name;

    /// <summary>The body of that id, any body for an empty id, and the first for an id that is unknown.</summary>
    public Template<Customer> GetCharacterTemplate(int gender, string? skinID)
    {
        var id = string.IsNullOrEmpty(skinID) ? GetRandomBody(gender) : skinID;
        return Of(gender).FirstOrDefault(template => template.Name == id) ?? Of(gender)[0];
    }

    private IReadOnlyList<Template<Customer>> Of(int gender) =>
        gender == (int)Gender.Female ? femaleCustomerTemplates : maleCustomerTemplates;
}
