namespace BarbellStreet.Game.Gym.Changing;

/// <summary>Of a person, and of a changing room and what stands in it. The numbers are saved.</summary>
public enum Gender { Male, Female, Unknown }
