namespace BarbellStreet.Game.Activities.Classes.Rhythm;

/// <summary>Plays one of the patterns, each of its keys of a kind drawn at random.</summary>
public sealed class YogaKeySpawner : Component
{
    private const float ClosingSeconds = 2;

    public static Signal<Sprite, YogaKeys> SendSpriteToCanvas = new();
    public static Signal OnGameEnd = new();

    /// <summary>A pattern is the seconds before each of its keys, counted from the key before.</summary>
    public required IReadOnlyList<float[]> _patternGroups;
    public required IReadOnlyList<YogaKeysData> _datas;
    public required float keyActiveTime;

    private readonly List<YogaKeys> _yogaKeys = [];

    protected override void OnCreate()
    {
        for (var i = _patternGroups.Max(pattern => pattern.Length); i > 0; i--)
        {
            _yogaKeys.Add(Object.AddChild("Key").Hidden().Add(new YogaKeys()));
        }
    }

    protected override void OnEnable()
    {
        YogaChallengeSystem.OnStart += StartSpawning;
        YogaChallengeSystem.OnFail += End;
    }

    protected override void OnDisable()
    {
        YogaChallengeSystem.OnStart -= StartSpawning;
        YogaChallengeSystem.OnFail -= End;
    }

    private void StartSpawning() => Run(Spawning(Chance.Pick(_patternGroups)));

    private void End()
    {
        StopAllRoutines();
        _yogaKeys.ForEach(static key => key.Stop());
    }

    private IEnumerable<Wait> Spawning(float[] pattern)
    {
        // Counted from the start, so that the rhythm does not drag at a low frame rate.
        var due = Time.Now;
        for (var i = 0; i < pattern.Length; i++)
        {
            due += pattern[i];
            yield return Wait.Seconds((float)(due - Time.Now));
            var kind = Chance.Pick(_datas);
            _yogaKeys[i].StartTimer(kind, keyActiveTime);
            SendSpriteToCanvas.Raise(kind.keyIcon, _yogaKeys[i]);
        }

        yield return Wait.Seconds(keyActiveTime + ClosingSeconds);
        OnGameEnd.Raise();
    }
}
