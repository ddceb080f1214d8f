namespace Brickyard.Tests;

public sealed class StoreTests : EngineTest
{
    private readonly TempFolder folder = new();
    private readonly List<string> told = [];

    public StoreTests() => Store.Trouble += told.Add;

    public override void Dispose()
    {
        Store.Trouble -= told.Add;
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void TextsIntegersAndDeletionsSurviveARestartAndKeepTheirTypes()
    {
        Restart();
        Store.SetText("../name", "砖'; --");
        Store.SetText("digits", "12");
        Store.SetInt("level", 101);
        Store.SetText("gone", "soon");
        RunFrames();
        Store.Delete("gone");
        World.Quit();

        Restart();

        Assert.Equal(("砖'; --", 101, false), (Store.GetText("../name"), Store.GetInt("level"), Store.HasKey("gone")));
        Assert.Equal((-1, ""), (Store.GetInt("digits", -1), Store.GetText("level")));
        Assert.Empty(told);
    }

    [Fact]
    public void AnUnreadableFileIsSetAsideAndThePlayerIsToldWhere()
    {
        string garbage = new('x', 5000);
        File.WriteAllText(folder.File("saves.db"), garbage);

        Restart();
        Store.SetInt("level", 2);
        Restart();

        Assert.Contains(folder.File("saves.db.unreadable-1"), Assert.Single(told));
        Assert.Equal(garbage, File.ReadAllText(folder.File("saves.db.unreadable-1")));
        Assert.Equal(2, Store.GetInt("level"));
    }

    [Fact]
    public void WhileWritingFailsPlayGoesOnAndItIsTriedAgain()
    {
        // A file where the folder should be stops even the superuser from writing.
        string blocked = folder.File("data");
        File.WriteAllText(blocked, "");
        Restart(blocked);
        Store.SetInt("gold", 5);
        RunSeconds(12);
        Assert.Equal(5, Store.GetInt("gold"));
        Assert.Contains("cannot be saved", Assert.Single(told));

        File.Delete(blocked);
        RunSeconds(6);

        using var file = new SaveFile(CopyOf(blocked), told.Add);
        Assert.Equal(5L, file.ReadAll()["gold"]);
    }

    [Fact]
    public void ASecondCopyIsRefusedTheFolder()
    {
        Restart();
        Assert.Throws<StoreInUseException>(() => new SaveFile(folder.Path, told.Add));
    }

    private void Restart(string? data = null) => World.Start(new WorldOptions { DataFolder = data ?? folder.Path });

    // What is on the disk now, without the final commit that closing the store makes.
    private string CopyOf(string data)
    {
        string copy = Directory.CreateDirectory(folder.File("copy")).FullName;
        foreach (string path in Directory.GetFiles(data, "saves.db*")) File.Copy(path, Path.Combine(copy, Path.GetFileName(path)));
        return copy;
    }
}
