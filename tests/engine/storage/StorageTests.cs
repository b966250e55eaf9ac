/*
 * Checks that stored data outlives a failed write, a restart and a damaged file, by looking at the
 * files themselves as well as at what is read back.
 */
namespace BarbellStreet.Tests.Engine.Storage;

public sealed class StorageTests : EngineTest
{
    [Fact]
    public void An_interrupted_write_leaves_the_old_file_whole()
    {
        var path = DataFolder.PathOf("saves", "game.dat");
        DataFolder.Write(path, "old");

        Assert.Throws<IOException>(() => DataFolder.Write(path, stream =>
        {
            // Part of the new text is written before the failure, so writing straight into the old
            // file would spoil it.
            stream.Write("ne"u8);
            throw new IOException("The disk is full.");
        }));
        Assert.Equal("old", File.ReadAllText(path));
        // No half-written file may stay behind either.
        Assert.Equal(["game.dat"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
    }

    [Fact]
    public void Preferences_survive_a_restart_and_a_damaged_file_is_set_aside()
    {
        var path = DataFolder.PathOf("preferences.json");
        Preferences.SetInt("lang", 3);
        Frames();
        GameLoop.Start(new(DataFolder.Root));
        Assert.Equal(3, Preferences.GetInt("lang"));

        File.WriteAllText(path, "{ \"lang\": ");
        GameLoop.Start(new(DataFolder.Root));
        // The default of 7 comes back, not the earlier 3, and the broken text is kept under a new
        // name.
        Assert.Equal(7, Preferences.GetInt("lang", 7));
        Assert.Equal("{ \"lang\": ", File.ReadAllText(path + ".damaged1"));
    }
}
