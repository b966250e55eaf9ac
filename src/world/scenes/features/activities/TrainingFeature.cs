/*
 * Sets up the player's workout and the outdoor gym with its push contest. Both are tuned from one
 * data file and share one sound source for their cues. In each half the screen and the manager are
 * built first and joined by events afterwards: the bar's verdict ends the workout, and an accepted
 * chat starts the race.
 */
using BarbellStreet.Game.Activities.Outdoor;
using BarbellStreet.Game.Activities.Workout;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Data;
using BarbellStreet.World.Places.Parks;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Training;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Scenes.Features.Activities;

/// <summary>The player's own workout, and the outdoor gym with its races.</summary>
public static class TrainingFeature
{
    private const float CueVolume = 0.5f;

    public static void Add(GameContext game)
    {
        var tuning = DataFiles.Read<Tuning>("training");
        var cues = game.AddManager(new SoundSource { Volume = CueVolume });
        AddWorkout(game, tuning.workout, cues);
        AddOutdoorGym(game, tuning.outdoor, cues);
    }

    private static void AddWorkout(GameContext game, WorkoutTuning tuning, SoundSource cues)
    {
        // The bar is both the screen's logic and the workout's controller; its canvas comes out
        // separately and is attached to the game's screens below.
        var bar = game.AddManager(WorkoutScreen.Build(tuning, out var canvas));
        var figure = Athletes.WorkoutFigure(game.Player);
        game.Street.Root.AddChild(figure.Object);
        var workout = game.Systems._workoutSystem = game.AddManager(new WorkoutSystem
        {
            workoutController = bar,
            mainCharacterPart = game.Player.playerMeshParent,
            workoutCharacter = figure,
            canvas = game.Screens.AddChild(canvas),
        });
        // Subscribed ahead of the sounds, so when the bar decides, the workout is concluded before
        // the cue is played. Judged reports single hits, Decided the whole set.
        bar.Decided += workout.Conclude;
        bar.Judged += isHit => cues.PlayOneShot(isHit ? Effects.Right : Effects.Wrong);
        bar.Decided += isCompleted => cues.PlayOneShot(isCompleted ? Effects.Reward : Effects.Loss);
    }

    private static void AddOutdoorGym(GameContext game, OutdoorTuning tuning, SoundSource cues)
    {
        var yard = new OutdoorGymYard(game.Street);
        // Visitors come and go through the yard's exit, which is both their spawn point and the
        // place where they are removed.
        game.Systems._outdoorGymManager = game.AddManager(new OutdoorGymManager
        {
            tuning = tuning,
            spawnPoint = yard.Exit,
            gymPoint = yard.Arrival,
            destroyPoint = yard.Exit,
            gymAIPrefabs = Athletes.Visitors,
            equipments = yard.Machines,
        });
        // Takes the same pushCountToWin as the chat below, so the number the opponent names is the
        // one that settles the race. The scoreboard's two counters come out of the call that
        // builds it.
        var race = game.AddManager(new ChallengeBet
        {
            playerEquipment = yard.PlayersMachine,
            aiEquipment = yard.OpponentsMachine,
            challengeCam = yard.RaceCamera,
            countCanvas = game.Screens.AddChild(RaceScreens.Scoreboard(out var playerCount, out var opponentCount)),
            pushCountToWin = tuning.pushCountToWin,
            playerCountingText = playerCount,
            aiCountingText = opponentCount,
        });
        var chat = game.AddManager(RaceScreens.Chat(tuning.pushCountToWin));
        game.Need<GameScreens>().AddWindow(chat.dialoguePanel);
        // The chat and the race don't know each other; this line is what lets an accepted
        // challenge begin.
        chat.Accepted += race.StartChallenge;
        race.Decided += hasWon => cues.PlayOneShot(hasWon ? Voices.Cheer : Effects.Loss);
    }

    internal sealed record Tuning(WorkoutTuning workout, OutdoorTuning outdoor);
}
