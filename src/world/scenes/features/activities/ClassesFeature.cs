/*
 * Opens the two studios upstairs and everything a class needs around them. One ClassData is read
 * at the start and passed to the studios, the students, the key game and the announcements, so
 * they all work from the same figures. Each studio's rules become a manager of their own and are
 * gathered in a YogaClassManager. The computer must already be shared, because the lessons get a
 * page on it, while the level announcements wait until every feature is built.
 */
using BarbellStreet.Game.Activities.Classes;
using BarbellStreet.Game.Activities.Classes.Rhythm;
using BarbellStreet.Game.Activities.Classes.Students;
using BarbellStreet.Game.Interface.Levels;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Data;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Gym;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Management;
using BarbellStreet.World.Screens.Training;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Scenes.Features.Activities;

/// <summary>The two studios upstairs, with their students, their key game and their page on the computer.</summary>
public static class ClassesFeature
{
    private const float CueVolume = 0.35f;

    /// <summary>In the alley beside the gym, out of sight from the street.</summary>
    private static readonly Spot Alley = new(new(19.5f, 0, 8), 180);

    public static void Add(GameContext game)
    {
        var (data, street) = (ClassData.Read(), game.Street);
        ClassStudio[] studios =
        [
            new(street.FrontStudio, StreetPlan.FrontStudioDoor, index: 0, data),
            new(street.BackStudio, StreetPlan.BackStudioDoor, index: 1, data),
        ];
        // The classes keep the order of the array, front studio first, which matches the index
        // each studio was given.
        game.AddManager(new YogaClassManager { yogaClasses = [.. studios.Select(studio => game.AddManager(studio.Rules))] });
        game.AddSaver(SaverSlot.Yoga, new YogaSaveManager());

        var alley = street.Root.Put(new SceneObject("Students' way"), Alley);
        // Students appear and leave at the same point, so one object in the alley serves as both
        // ends of their way.
        game.AddManager(new YogaSystemSpawnManager
        {
            _crunchPrefabs = ClassPeople.Students(GroupSessionTypes.Crunch, data.reactions),
            _dancePrefabs = ClassPeople.Students(GroupSessionTypes.Dance, data.reactions),
            _spawnPoint = alley,
            _endPoint = alley,
        });
        AddKeyGame(game, data);
        AddWindows(game, studios);
        // Put off until all is built, so that the window may be added by a feature that runs after
        // this one.
        game.WhenAllBuilt(() => Announce(game.Need<NewLevelFeatureWindow>(), data));
    }

    private static void AddKeyGame(GameContext game, ClassData data)
    {
        // Builds a leader for one kind of class from the player and puts it in the street; it runs
        // once for each of the two kinds.
        YogaNPCAnimController Leader(GroupSessionTypes kind)
        {
            var leader = ClassPeople.Leader(game.Player, kind, data.reactions);
            game.Street.Root.AddChild(leader.Object);
            return leader;
        }

        // The key codes and the spawner's data both come from this one list, so they stay in the
        // same order. The spawner and the screen likewise share one keyActiveTime.
        var keys = KeyGameScreen.Kinds;
        game.AddManager(new YogaChallengeSystem { _keycodes = [.. keys.Select(kind => kind.keycode)], calculator = data.scoring });
        game.AddManager(new YogaKeySpawner { _patternGroups = data.patterns, _datas = keys, keyActiveTime = data.keyActiveTime });
        game.AddManager(new YogaPlayerMode
        {
            _crunchModel = Leader(GroupSessionTypes.Crunch),
            _danceModel = Leader(GroupSessionTypes.Dance)
        });
        game.Screens.AddChild(game.AddManager(KeyGameScreen.Build(data.scoring, data.keyActiveTime))._menu);

        var cues = game.AddManager(new SoundSource { Volume = CueVolume });
        // Both events are static, so they are subscribed on the type and not on the system added
        // above. A degree other than Pressed sounds as wrong.
        YogaChallengeSystem.OnFail += () => cues.PlayOneShot(Effects.Loss);
        YogaChallengeSystem.OnSuccessRateChangedForAnims +=
            degree => cues.PlayOneShot(degree == KeyPressAreaDegrees.Pressed ? Effects.Right : Effects.Wrong);
    }

    private static void AddWindows(GameContext game, ClassStudio[] studios)
    {
        var (screens, computer) = (game.Need<GameScreens>(), game.Need<ComputerScreen>());
        // The shop and its page are made together; the page goes to the computer, with MenuOpened
        // as its callback, and the buying panel is a window that the computer gives way to.
        var shop = game.AddManager(StudioScreens.Offers(studios, out var page));
        computer.Computer.groupLessonButton = computer.AddPage(ComputerTab.GroupLessons, page, shop.MenuOpened).Object;
        computer.GiveWayTo(screens.AddWindow(shop.buyPanel));
        screens.AddWindow(game.AddManager(StudioScreens.HourPicker())._menu);
    }

    private static void Announce(NewLevelFeatureWindow levels, ClassData data)
    {
        foreach (var studio in data.studios)
        {
            levels.AnnouncePlace(studio.level, ClassStudio.NameKey(studio.kind) + "Studio");
        }

        // The first level in the list is skipped and gets no announcement of an extra lesson:
        // levels 2, 5 and 9 would announce at 5 and 9, and a list of one announces nothing.
        foreach (var level in data.schedule.levelsOfIncreasedSessionCounts.Skip(1))
        {
            levels.AnnounceItem(level, "lsn_oneMore", Sprite.Icon("yoga"));
        }
    }
}
