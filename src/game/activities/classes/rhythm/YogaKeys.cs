namespace BarbellStreet.Game.Activities.Classes.Rhythm;

/// <summary>A kind of key and its picture.</summary>
public sealed record YogaKeysData(Sprite keyIcon, Key keycode);

/// <summary>One key of a pattern, which is judged once: by a press during its time, or as missed at the end of it.</summary>
public sealed class YogaKeys : Component
{
    public Signal<KeyPressAreaDegrees> onKeyActivated = new();

    private YogaKeysData? data;
    private bool isGetPressed;

    private static YogaChallengeSystem Challenge => YogaChallengeSystem.Instance;

    public void StartTimer(YogaKeysData kind, float stopTime)
    {
        (data, isGetPressed) = (kind, false);
        Object.SetActive(true);
        Run(Timer(Time.Now, stopTime));
    }

    /// <summary>Judges a press. It is worth nothing once the key is judged or gone.</summary>
    public float GetPoint(Key keycode) => Judge(keycode == data?.keycode ? KeyPressAreaDegrees.Pressed : KeyPressAreaDegrees.Wrong);

    public void Stop() => Object.SetActive(false);

    private void AssignItAsCurrentKey() => Challenge.CurrentYogaKey = this;

    private void CheckIfPressed() => Challenge.SetPoint(Judge(KeyPressAreaDegrees.None));

    private float Judge(KeyPressAreaDegrees degree)
    {
        if (isGetPressed || !Object.IsShown)
        {
            return 0;
        }

        isGetPressed = true;
        onKeyActivated.Raise(degree);
        return Challenge.calculator.GetPoint(degree);
    }

    private IEnumerable<Wait> Timer(double start, float stopTime)
    {
        Wait Until(float age) => Wait.Seconds((float)(start + age - Time.Now));

        yield return Until(Challenge.calculator.Opens);
        AssignItAsCurrentKey();
        yield return Until(Challenge.calculator.Closes);
        CheckIfPressed();
        yield return Until(stopTime);
        Stop();
    }
}
