/*
 * Damages the save file, its .bak copy or single entries inside them, restarts the game and checks
 * what survives. The constructor leaves a stopped game at level 3 with 70 gold, whose main file is
 * one save ahead of the copy. A test then harms files through DamageFile or DamageEntry, calls
 * Start, and checks progress and log. AssertAWinIsSaved proves that the game can still save, and
 * AssertKept that the damaged bytes were put aside.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tarnwick.Tests.Soundness;

public sealed class DamagedSaveTests : IDisposable
{
    private const string Progress = "chunk_1_0", Options = "chunk_0_0", ListOfProgressChunks = "dict_formatter_meta_1";

    private readonly TestGame game = TestGame.AtLevel(3, gold: 70);

    public DamagedSaveTests()
    {
        // The last good copy is one save behind: it has the level and the gold, but not this.
        game.Progress.SetCurrentWeapon("Hornet");
        // Only the engine is stopped, because the tests still need the folders of this game. The
        // weapon tells the two files apart afterwards: "Hornet" is in the main file alone.
        game.Engine.Dispose();
    }

    public enum Harm
    {
        Truncated,
        Emptied,
        Zeroed,
        Garbage,
    }

    /// <summary>
    /// Takes in each value of the enum, so a new harm reaches these theories by itself. Damage
    /// treats it as garbage until it has an arm of its own.
    /// </summary>
    public static TheoryData<Harm> Harms => [.. Enum.GetValues<Harm>()];

    private string SavePath => Path.Combine(game.Folders.Data, "preferences.json");

    private (int, long) LevelAndGold => (game.Progress.CurrentLevel, game.Gold);

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Harms))]
    public void A_damaged_file_gives_way_to_the_last_good_copy(Harm harm)
    {
        var damaged = DamageFile(SavePath, harm);

        Start();

        Assert.Equal((3, 70), LevelAndGold);
        Assert.Contains(game.Warnings, line => line.Contains($"{SavePath} are unreadable"));
        AssertAWinIsSaved();
        AssertKept(damaged);
    }

    [Theory]
    [MemberData(nameof(Harms))]
    public void With_the_copy_damaged_too_the_player_starts_afresh(Harm harm)
    {
        // Both files are harmed before the start, so neither can serve as a source for the other.
        byte[][] damaged = [DamageFile(SavePath, harm), DamageFile(SavePath + ".bak", harm)];

        Start();

        Assert.Equal((0, 0), LevelAndGold);
        Assert.Equal(2, game.Warnings.Count(line => line.Contains("are unreadable")));
        AssertAWinIsSaved();
        Assert.All(damaged, AssertKept);
    }

    [Theory]
    [InlineData(Progress, Harm.Truncated)]
    [InlineData(Progress, Harm.Zeroed)]
    [InlineData(Progress, Harm.Garbage)]
    [InlineData(Options, Harm.Truncated)]
    [InlineData(Options, Harm.Zeroed)]
    [InlineData(Options, Harm.Garbage)]
    [InlineData("dataServiceCurrentProfileId", Harm.Garbage)]
    public void A_damaged_container_is_dumped_and_taken_from_the_last_good_copy(string key, Harm harm)
    {
        var damaged = DamageEntry(SavePath, key, harm);

        Start();

        Assert.Equal((3, 70), LevelAndGold);
        // Shows that the fallback works per container. With the progress entry damaged, the weapon
        // comes from the older copy; with another entry damaged, progress is still read from the
        // main file and keeps the newer weapon.
        Assert.Equal(key == Progress ? "Glock17" : "Hornet", game.Progress.CurrentWeapon);
        Assert.Contains(game.Errors, line => line.Contains($"Saved invalid data dump at '{game.Folders.Data}"));
        AssertAWinIsSaved();
        AssertKept(damaged);
    }

    [Theory]
    [InlineData(Harm.Truncated)]
    [InlineData(Harm.Garbage)]
    public void With_the_container_damaged_in_the_copy_too_only_what_it_held_is_lost(Harm harm)
    {
        DamageEntry(SavePath + ".bak", Progress, harm);
        var damaged = DamageEntry(SavePath, Progress, harm);

        Start();

        Assert.Equal(0, game.Progress.CurrentLevel);
        AssertAWinIsSaved();
        AssertKept(damaged);
    }

    [Theory]
    [MemberData(nameof(Harms))]
    public void A_damaged_list_of_chunks_costs_nothing(Harm harm)
    {
        DamageEntry(SavePath, ListOfProgressChunks, harm);

        Start();

        Assert.Equal((3, 70), LevelAndGold);
        AssertAWinIsSaved();
        // Checked after the win and the restart in AssertAWinIsSaved, so a second complaint at
        // that start would fail here.
        Assert.Single(game.Warnings, line => line.Contains(ListOfProgressChunks));
    }

    [Fact]
    public void An_emptied_container_is_reported()
    {
        DamageEntry(SavePath, Progress, Harm.Emptied);

        Start();

        AssertAWinIsSaved();
        Assert.Single(game.Warnings, line => line.Contains(Progress));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Damage_that_cannot_be_copied_stays_as_it_is_and_the_game_goes_on(bool inContainer)
    {
        _ = inContainer ? DamageEntry(SavePath, Progress, Harm.Garbage) : DamageFile(SavePath, Harm.Garbage);
        var before = File.ReadAllBytes(SavePath);
        // Made read-only only after the damage is done, and kept so through the asserts until the
        // method ends.
        using var readOnly = new ReadOnlyFolder(game.Folders.Data);

        Start();
        // Two wins give the game more than one occasion to save over the damaged file.
        for (var level = 0; level < 2; level++)
        {
            game.PlayToWin();
            game.Player.LeaveResult();
        }

        game.Engine.Quit();
        Assert.Contains(game.Errors, line => line.Contains(inContainer ? "Unable to save data dump" : "is in the way"));
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    /// <summary>
    /// Truncated keeps the first half, rounded down: 101 bytes become 50. Zeroed and garbage keep
    /// the length. The fixed seed gives the same garbage for the same length on each run.
    /// </summary>
    private static byte[] Damage(byte[] content, Harm harm) => harm switch
    {
        Harm.Truncated => content[..(content.Length / 2)],
        Harm.Emptied => [],
        Harm.Zeroed => new byte[content.Length],
        _ => new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], content.Length),
    };

    private static byte[] DamageFile(string path, Harm harm)
    {
        var damaged = Damage(File.ReadAllBytes(path), harm);
        File.WriteAllBytes(path, damaged);
        return damaged;
    }

    /// <summary>Damages one text and leaves the file around it well formed.</summary>
    private static byte[] DamageEntry(string path, string key, Harm harm)
    {
        var save = JsonNode.Parse(File.ReadAllText(path))!;
        // Latin-1 maps each byte to one character and back, so any damaged bytes still form a
        // string that JSON can hold.
        var damaged = Encoding.Latin1.GetString(Damage(Encoding.Latin1.GetBytes((string)save[key]!), harm));
        save[key] = damaged;
        File.WriteAllText(path, save.ToJsonString());
        // Returned as UTF-8, the form in which AssertKept looks for it: a garbage byte above 127
        // takes two bytes there.
        return Encoding.UTF8.GetBytes(damaged);
    }

    private void Start()
    {
        game.KillAndRestart();
        game.Player.WaitFor(() => GameView.IsInMenu || GameView.IsInLevel);
    }

    /// <summary>The game is playable, saves again, and has nothing more to complain of at the next start.</summary>
    private void AssertAWinIsSaved()
    {
        var (level, gold) = LevelAndGold;
        // Errors from the damaged start are expected; only those logged after this point count
        // against the game.
        var errors = game.Errors.Count();
        game.PlayToWin();

        Start();

        Assert.Equal((level + 1, gold + GameConfig.Levels.At(level).gold), LevelAndGold);
        Assert.Empty(game.Errors.Skip(errors));
    }

    /// <summary>
    /// Searches by content in all subfolders, so the name and place of the kept file do not matter.
    /// </summary>
    private void AssertKept(byte[] content) => Assert.Contains(
        Directory.GetFiles(game.Folders.Data, "*", SearchOption.AllDirectories),
        file => File.ReadAllBytes(file).SequenceEqual(content));
}
