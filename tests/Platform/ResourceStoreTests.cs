/*
 * Checks how ResourceStore registers assets under slash-separated paths and finds them again by
 * type. Load answers for one exact path, while LoadAll gathers what lies at or under a folder, in
 * registration order. A path holds one asset at a time, and destroyed assets are passed over by
 * both lookups. No engine is created, since the store and its assets are used here without a
 * scene.
 */
using Pellix.Platform;

namespace Pellix.Tests.Platform;

public sealed class ResourceStoreTests
{
    private readonly ResourceStore m_store = new();

    private static string[] Names(IEnumerable<EngineObject> assets) => assets.Select(a => a.Name).ToArray();

    /// <summary>
    /// Paths are matched literally: case counts and a leading slash is not dropped. The type may be
    /// a base type, so asking for DataAsset finds the Note, while asking for Note at the Sheet's
    /// path gives null.
    /// </summary>
    [Theory]
    [InlineData("Levels/level_01", "Note", "level_01")]
    [InlineData("Levels/level_01", "DataAsset", "level_01")]
    [InlineData("Levels/LevelDataList", "Sheet", "LevelDataList")]
    [InlineData("Levels/LevelDataList", "Note", null)]
    [InlineData("Levels/level_02", "Note", null)]
    [InlineData("Levels", "Note", null)]
    [InlineData("Levels/", "Note", null)]
    [InlineData("levels/level_01", "Note", null)]
    [InlineData("/Levels/level_01", "Note", null)]
    public void Load_answers_only_an_asset_of_the_asked_type_at_exactly_the_path(string path, string type, string? expected)
    {
        m_store.Register("Levels/level_01", new Note());
        m_store.Register("Levels/LevelDataList", new Sheet());

        EngineObject? found = type switch
        {
            "Note" => m_store.Load<Note>(path),
            "Sheet" => m_store.Load<Sheet>(path),
            _ => m_store.Load<DataAsset>(path),
        };

        // The assets were registered without a name, so the expected names are the last parts of
        // their paths; null stands for nothing found.
        Assert.Equal(expected, found?.Name);
    }

    /// <summary>
    /// A folder matches an asset at that very path and those below it, with or without a trailing
    /// slash. "Tools" finds "Tools/Sub/c" and the asset "Tools" itself but not "Toolshed/x",
    /// because the match must end at a slash.
    /// </summary>
    [Theory]
    [InlineData("Tools", new[] { "b", "c", "Tools", "a" })]
    [InlineData("Tools/", new[] { "b", "c", "Tools", "a" })]
    [InlineData("Tools/Sub", new[] { "c" })]
    [InlineData("Tool", new string[0])]
    [InlineData("Tools/a", new[] { "a" })]
    [InlineData("Missing", new string[0])]
    public void LoadAll_gives_the_live_assets_of_the_type_at_or_under_the_folder_in_registration_order(string folder, string[] expected)
    {
        m_store.Register("Tools/b", new Note());
        m_store.Register("Toolshed/x", new Note());
        m_store.Register("Tools/Sub/c", new Note());
        m_store.Register("Tools/sheet", new Sheet());
        m_store.Register("Tools", new Note());
        m_store.Register("Other/d", new Note());
        m_store.Register("Tools/a", new Note());
        // Register returns the asset, which is destroyed at once: it keeps the path "Tools/gone"
        // but must be missing from the results.
        m_store.Register("Tools/gone", new Note()).Destroy();

        Assert.Equal(expected, Names(m_store.LoadAll<Note>(folder)));
    }

    [Fact]
    public void Registering_at_a_taken_path_replaces_the_asset_which_then_counts_as_registered_last()
    {
        var first = m_store.Register("Tools/a", new Note());
        m_store.Register("Tools/b", new Note());
        // The name is given explicitly, as the path would otherwise name both assets "a" and the
        // order check below could not tell them apart.
        var replacement = m_store.Register("Tools/a", new Note { Name = "a2" });

        Assert.Same(replacement, m_store.Load<Note>("Tools/a"));
        // "Tools/a" was registered first, yet its replacement comes after "b": replacing moves the
        // path to the end of the order.
        Assert.Equal(["b", "a2"], Names(m_store.LoadAll<Note>("Tools")));
        Assert.DoesNotContain(first, m_store.LoadAll<Note>("Tools"));
    }

    /// <summary>
    /// The path is the key, not the pair of path and type. Registering a Sheet therefore removes
    /// the Note even for callers who ask for Note.
    /// </summary>
    [Fact]
    public void A_replacement_of_another_type_hides_the_old_asset_from_its_own_type_too()
    {
        m_store.Register("Levels/level_01", new Note());
        m_store.Register("Levels/level_01", new Sheet());

        Assert.Null(m_store.Load<Note>("Levels/level_01"));
        Assert.Empty(m_store.LoadAll<Note>("Levels"));
        Assert.NotNull(m_store.Load<Sheet>("Levels/level_01"));
    }

    /// <summary>
    /// Only an empty name is filled in, from the text after the last slash, or from the whole path
    /// if it has none, as with "Top".
    /// </summary>
    [Theory]
    [InlineData("Levels/level_01", "", "level_01")]
    [InlineData("ScriptableObjects/Framework/SceneLoading/SceneLoader", "", "SceneLoader")]
    [InlineData("Top", "", "Top")]
    [InlineData("Levels/level_01", "Kept", "Kept")]
    public void Register_names_an_unnamed_asset_after_the_last_part_of_its_path_and_keeps_a_given_name(string path, string name, string expected)
    {
        var asset = new Note { Name = name };

        Assert.Same(asset, m_store.Register(path, asset));
        Assert.Equal(expected, asset.Name);
    }

    [Fact]
    public void A_destroyed_asset_counts_as_absent_until_a_new_one_takes_its_path()
    {
        var level = m_store.Register("Levels/level_01", new Note());
        level.Destroy();

        Assert.Null(m_store.Load<Note>("Levels/level_01"));
        Assert.Empty(m_store.LoadAll<Note>("Levels"));

        var fresh = m_store.Register("Levels/level_01", new Note());
        Assert.Same(fresh, m_store.Load<Note>("Levels/level_01"));
        Assert.Equal([fresh], m_store.LoadAll<Note>("Levels"));
    }

    /// <summary>
    /// Two sibling types without members of their own, so that lookups can differ only by the type
    /// asked for.
    /// </summary>
    private sealed class Note : DataAsset;

    private sealed class Sheet : DataAsset;
}
