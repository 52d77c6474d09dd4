using System.Collections.Concurrent;
using System.Text;

namespace Zorvane.Tests;

[Collection(nameof(Alone))]
public sealed class SaveTests : IDisposable
{
    readonly TemporaryFolder disk = new();
    readonly ConcurrentQueue<string> told = [];
    readonly DataFolder folder;

    public SaveTests() => folder = new DataFolder(disk.Path);

    public void Dispose()
    {
        folder.Dispose();
        disk.Dispose();
    }

    [Fact]
    public void Every_kind_of_value_comes_back_and_one_that_is_no_number_spoils_nothing()
    {
        Play(store =>
        {
            store.SetInt("level", int.MinValue);
            store.SetFloat("currency", 0.70000005f);
            store.SetFloat("endless", float.PositiveInfinity);
            store.SetFloat("nonsense", float.NaN);
            store.SetString("Skıp \"it\"", "{\n∞}");
        });

        var store = Load();
        Assert.Equal(int.MinValue, store.GetInt("level"));
        Assert.Equal(0.70000005f, store.GetFloat("currency"));
        Assert.Equal(float.MaxValue, store.GetFloat("endless"));
        Assert.False(store.Has("nonsense"));
        Assert.Equal("{\n∞}", store.GetString("Skıp \"it\""));
        Assert.Empty(told);
    }

    [Fact]
    public void Absurd_entries_cost_only_themselves()
    {
        disk.Write(SaveFile.Name, "\uFEFF" + """
            {"version": 1,
             "int": {"huge": 1e999, "low": -99999999999, "half": 2.5, "text": "7", "list": [], "level": 6},
             "float": {"huge money": 1e60, "nothing": null}, "string": {"number": 3}}
            """);

        var store = Load();
        Assert.Equal([int.MaxValue, int.MinValue, 2, 6], store.Ints.Values);
        Assert.Equal([float.MaxValue], store.Floats.Values);
        Assert.Empty(store.Strings);
        Assert.Empty(told);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"version": 1, "int": {"lev""")]
    [InlineData("""{"version": 1, "int": 5}""")]
    [InlineData("""{"int": {}}""")]
    [InlineData("[]")]
    public void A_damaged_save_is_set_aside_each_time_and_the_last_good_copy_loaded(string damaged)
    {
        Play(store => store.SetInt("level", 6));
        for (int time = 1; time <= 2; time++)
        {
            disk.Write(SaveFile.Name, damaged);
            Play(store => Assert.Equal(6, store.GetInt("level")));

            Assert.Equal(Encoding.UTF8.GetBytes(damaged), disk.Read($"save.json.damaged-{time}"));
            Assert.Equal(6, disk.Saved!.GetInt("level"));
            Assert.Equal(time, told.Count(message => message.Contains("last good copy")));
        }
    }

    [Fact]
    public void With_no_good_copy_left_a_new_game_begins_and_both_files_are_kept()
    {
        disk.Write(SaveFile.Name, "{");
        disk.Write(SaveFile.SpareName, "}");
        Play(store => Assert.Empty(store.Ints));

        Assert.Contains("new game", Assert.Single(told));
        Assert.Equal(2, Directory.GetFiles(disk.Path, "*.damaged-1").Length);
    }

    [Fact]
    public void A_disk_that_refuses_is_reported_once_keeps_the_old_save_and_is_tried_again()
    {
        Play(store => store.SetInt("level", 6));
        var obstacle = Directory.CreateDirectory(disk.PathOf("save.json.tmp"));
        Play(store => store.SetInt("level", 7));
        Assert.Contains("cannot be saved", Assert.Single(told));
        Assert.Equal(6, disk.Saved!.GetInt("level"));

        told.Clear();
        var file = new SaveFile(folder, told.Enqueue);
        var store = file.Load();
        using var autosave = new Autosave(store, file);
        store.SetInt("level", 8);
        autosave.EndFrame();
        Eventually.True(() => !told.IsEmpty);
        obstacle.Delete();
        Eventually.True(() => disk.Saved!.GetInt("level") == 8);
        Assert.Single(told);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 60)]
    public void A_folder_that_comes_within_reach_later_is_written_unless_it_holds_a_save(bool holdsSave, int level)
    {
        disk.Write("far", "A file where the folder should be");
        using var far = new DataFolder(disk.PathOf("far"));
        var file = new SaveFile(far, told.Enqueue);
        var store = file.Load();
        store.SetInt("level", 1);
        var newGame = new StoreSnapshot();
        newGame.Take(store);
        Assert.False(file.TryWrite(newGame));

        File.Delete(disk.PathOf("far"));
        if (holdsSave)
        {
            Directory.CreateDirectory(disk.PathOf("far"));
            File.WriteAllText(far.PathOf(SaveFile.Name), """{"version": 1, "int": {"level": 60}}""");
        }

        Assert.Equal(!holdsSave, file.TryWrite(newGame));
        Assert.Equal(level, new SaveFile(far, told.Enqueue).Load().GetInt("level"));
        Assert.Contains("cannot be saved", Assert.Single(told));
    }

    [Fact]
    public void Only_whole_frames_are_saved_even_when_one_asks_for_it_halfway()
    {
        var store = new KeyValueStore();
        using (var autosave = new Autosave(store, new SaveFile(folder, told.Enqueue)))
        {
            store.SetFloat("currency", 10);
            autosave.EndFrame();
            store.SetFloat("currency", 3);
            store.Save();
        }
        Assert.Equal(10, disk.Saved!.GetFloat("currency"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_waits_for_others_unless_it_is_hurried_and_a_hurry_with_nothing_new_hurries_nothing(
        bool hurried)
    {
        var file = new SaveFile(folder, told.Enqueue);
        var store = file.Load();
        using var autosave = new Autosave(store, file);
        autosave.SaveNow();
        Eventually.True(() => disk.Saved is not null);
        autosave.SaveNow();

        store.SetInt("level", 2);
        if (hurried)
            store.Save();
        var waited = System.Diagnostics.Stopwatch.StartNew();
        autosave.EndFrame();
        Eventually.True(() => disk.Saved!.GetInt("level") == 2);

        // A busy machine only makes the write later, so only a write too early can fail this.
        if (!hurried)
            Assert.InRange(waited.Elapsed, SaveBatch.Patience * 0.75, TimeSpan.MaxValue);
    }

    [Fact]
    public void Frames_allocate_nothing_to_be_saved()
    {
        var store = new KeyValueStore();
        store.SetInt("level", 0);
        using var autosave = new Autosave(store, new SaveFile(folder, told.Enqueue));
        autosave.SaveNow();
        Eventually.True(() => disk.Saved is not null);
        store.SetInt("level", 1);
        autosave.EndFrame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
        {
            store.SetInt("level", frame / 10);
            autosave.EndFrame();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    KeyValueStore Load() => new SaveFile(folder, told.Enqueue).Load();

    /// <summary>Loads, plays one frame and quits.</summary>
    void Play(Action<KeyValueStore> frame)
    {
        var file = new SaveFile(folder, told.Enqueue);
        var store = file.Load();
        using var autosave = new Autosave(store, file);
        frame(store);
        autosave.EndFrame();
    }
}
