/*
 * Runs one playlist on all placed speakers at once. In each frame the position of the first
 * speaker serves as the clock: it moves the slider and the time text, and calls Next when the clip
 * has run out. Next, Previous and PlayTrack change _currentMusicIndex and lead to Play, which
 * loads the clip on the speakers through SetCurrentMusic. Next does so after a short delay, held
 * in comingTrack, during which OnFrame does nothing.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Comfort;
using BarbellStreet.Game.Interface.Effects;

namespace BarbellStreet.Game.Interface.Sound;

/// <summary>Plays the gym's playlist on the speakers that the player has placed.</summary>
public sealed class GymMusicPlayer : Component
{
    private const float GapBetweenTracks = 0.1f;
    private const float LatestSeekBeforeEnd = 0.01f;

    public required IReadOnlyList<SoundClip> musics;
    public required Slider musicSlider, volumeSlider;
    public required Label musicName, musicTime, playingTime;
    public required SceneObject streamerWarning;
    public required ButtonAlphaChange playButton, pauseButton, nextButton, previousButton;
    public float updateInterval = 2;

    private int _currentMusicIndex;
    private double nextUpdateTime;
    private Tween? comingTrack;

    /// <summary>The place in the playlist of the track that is named, playing or not.</summary>
    public int CurrentTrack => _currentMusicIndex;

    private static List<Speaker> Speakers => GymManager.Instance.speakers;
    private SoundClip CurrentMusic => musics[_currentMusicIndex];

    protected override void OnEnable() => GameEvents.OnSpeakerAddedEvent += OnSpeakerAdded;
    protected override void OnDisable() => GameEvents.OnSpeakerAddedEvent -= OnSpeakerAdded;

    protected override void OnStart()
    {
        playButton.onClick += Play;
        pauseButton.onClick += Pause;
        nextButton.onClick += Next;
        previousButton.onClick += Previous;
        volumeSlider.Changed += SetVolume;
        musicSlider.Changed += SetTime;
        SetCurrentMusic(CurrentMusic, false);
    }

    protected override void OnFrame()
    {
        // Without a speaker there is no clock to read. During the delay the index already names
        // the new track while the speaker may still stand at the end of the old one, so going on
        // here could skip a track.
        if (Speakers.Count == 0 || comingTrack?.IsAlive == true)
        {
            return;
        }

        var time = Speakers[0].audioSource.Position;
        if (time >= CurrentMusic.Length)
        {
            Next();
        }
        else if (Time.Now >= nextUpdateTime)
        {
            musicSlider.Value = time;
            playingTime.Text = Clock(time);
            nextUpdateTime = Time.Now + updateInterval;
        }
    }

    public void Play()
    {
        if (Speakers.Count > 0)
        {
            SetCurrentMusic(CurrentMusic, true);
            ShowPlaying(true);
        }
        else
        {
            GameEvents.SendNotification(Texts.Get("not_speakerError"));
        }

        streamerWarning.SetActive(true);
    }

    public void Pause()
    {
        comingTrack?.Kill();
        StopAllSpeakers();
        ShowPlaying(false);
    }

    public void Next()
    {
        _currentMusicIndex = (_currentMusicIndex + 1) % musics.Count;
        // Each press moves the index at once but replaces the waiting delay, so several quick
        // presses start only the track reached last.
        comingTrack?.Kill();
        comingTrack = Tween.Delay(GapBetweenTracks, Play, this);
    }

    public void Previous()
    {
        // Adding the count first keeps the remainder from going negative: at index 0 of 3 tracks,
        // (0 + 3 - 1) % 3 = 2.
        _currentMusicIndex = (_currentMusicIndex + musics.Count - 1) % musics.Count;
        Play();
    }

    /// <summary>Plays the playlist from that track on, as a click on its line asks.</summary>
    public void PlayTrack(int index)
    {
        _currentMusicIndex = index;
        comingTrack?.Kill();
        // Names the chosen track even when no speaker is placed, as Play then only sends a
        // notification.
        SetCurrentMusic(CurrentMusic, false);
        Play();
    }

    public void SetVolume(float value) => Speakers.ForEach(speaker => speaker.audioSource.Volume = value);

    public void SetTime(float value)
    {
        foreach (var speaker in Speakers)
        {
            var source = speaker.audioSource;
            // Stays just short of the end, since a position at the clip's length makes OnFrame go
            // on to the next track. In a clip of 180 seconds the furthest place is 179.99.
            source.Position = MathF.Min(value, (source.Clip?.Length ?? 0) - LatestSeekBeforeEnd);
        }
    }

    public void SetCurrentMusic(SoundClip clip, bool play)
    {
        // With play false the loop has nothing to visit, so only the labels and the slider change
        // and the speakers keep their clip.
        foreach (var speaker in play ? Speakers : [])
        {
            speaker.SetMusic(clip, volumeSlider.Value, false);
            speaker.audioSource.Play();
        }

        musicName.Text = clip.Name;
        musicSlider.Max = clip.Length;
        musicSlider.Value = 0;
        playingTime.Text = Clock(0);
        SetMusicTimeText(clip);
    }

    public void SetMusicTimeText(SoundClip clip) => musicTime.Text = Clock(clip.Length);

    public void StopAllSpeakers() => Speakers.ForEach(speaker => speaker.audioSource.Stop());

    /// <summary>
    /// The cast comes before the division, so both parts are whole numbers: 125.7 becomes 125, then
    /// 125 / 60 = 2 and 125 % 60 = 5, shown as 2:05.
    /// </summary>
    private static string Clock(float seconds) => $"{(int)seconds / 60:0}:{(int)seconds % 60:00}";

    private void ShowPlaying(bool isPlaying)
    {
        playButton.Object.SetActive(!isPlaying);
        pauseButton.Object.SetActive(isPlaying);
    }

    private void OnSpeakerAdded(Speaker speaker)
    {
        speaker.SetMusic(CurrentMusic, volumeSlider.Value, false);
        // A speaker added while the first one plays joins in at the same position, so that the two
        // are heard in step; otherwise it only gets the clip and waits.
        if (Speakers is [{ audioSource: { IsPlaying: true } first }, ..])
        {
            speaker.audioSource.Play();
            speaker.audioSource.Position = first.Position;
        }
    }
}
