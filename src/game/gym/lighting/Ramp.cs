/*
 * Feeds a setter one interpolated value per frame and ends on the exact target; with zero seconds
 * it sets only that.
 */
namespace BarbellStreet.Game.Gym.Lighting;

/// <summary>An even change of light, as a routine.</summary>
internal static class Ramp
{
    public static IEnumerable<Wait> Over(float seconds, float from, float to, Action<float> set)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            set(Scalar.Lerp(from, to, elapsed / seconds));
            yield return Wait.NextFrame;
        }

        set(to);
    }
}
