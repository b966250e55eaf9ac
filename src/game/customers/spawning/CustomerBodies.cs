using BarbellStreet.Game.Gym.Changing;

namespace BarbellStreet.Game.Customers.Spawning;

/// <summary>The customers' body templates. A template's name is the id by which records refer to it.</summary>
public sealed class CustomerBodies
{
    public required IReadOnlyList<Template<Customer>> maleCustomerTemplates;
    public required IReadOnlyList<Template<Customer>> femaleCustomerTemplates;

    public int maleCustomerTemplateCount => maleCustomerTemplates.Count;
    public int femaleCustomerTemplateCount => femaleCustomerTemplates.Count;

    public string GetRandomBody(int gender) => gender == (int)Gender.Female
        ? GetFemaleCharacterByIndex(Chance.Range(0, femaleCustomerTemplateCount)).Name
        : GetMaleCharacterByIndex(Chance.Range(0, maleCustomerTemplateCount)).Name;

    /// <summary>The body of that id, any body for an empty id, and the first for an id that is unknown.</summary>
    public Template<Customer> GetCharacterTemplate(int gender, string? skinID)
    {
        var id = string.IsNullOrEmpty(skinID) ? GetRandomBody(gender) : skinID;
        return gender == (int)Gender.Female ? GetFemaleCharacter(id) : GetMaleCharacter(id);
    }

    public Template<Customer> GetMaleCharacter(string skinID) => Find(maleCustomerTemplates, skinID);

    public Template<Customer> GetFemaleCharacter(string skinID) => Find(femaleCustomerTemplates, skinID);

    public Template<Customer> GetMaleCharacterByIndex(int index) => maleCustomerTemplates[index];

    public Template<Customer> GetFemaleCharacterByIndex(int index) => femaleCustomerTemplates[index];

    private static Template<Customer> Find(IReadOnlyList<Template<Customer>> templates, string skinID) =>
        templates.FirstOrDefault(template => template.Name == skinID) ?? templates[0];
}
