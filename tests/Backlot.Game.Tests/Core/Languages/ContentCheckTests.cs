/*
 * Checks that the shipped content passes its own checker, that the committed language files match
 * their sources, and that the checker names each kind of fault. The fault tests build a small
 * table with LanguageSource, encode it per language with LanguageFiles, and hand LanguageCheck a
 * lookup into that dictionary, so no real file is touched. Faults are compared as whole strings,
 * so their wording is part of what is tested.
 */
using Backlot.Content.Checks;
using Backlot.Content.Localization;

namespace Backlot.Game.Tests.Core.Languages;

public class ContentCheckTests
{
    /// <summary>
    /// The same key must encode the fixture and open it in the check; otherwise the undamaged
    /// languages would fail to decode too.
    /// </summary>
    const string Key = "0123456789abcdef0123456789abcdef";

    [Fact]
    public void The_shipped_content_passes_every_check()
    {
        Assert.Empty(ContentCheck.Run());
    }

    [Fact]
    public void The_language_files_are_generated_from_the_current_sources()
    {
        var root = RepositoryRoot();
        foreach (var (path, text) in LanguageFiles.Files(root))
            Assert.True(File.ReadAllText(Path.Combine(root, path)) == text, $"{path} is stale: run ./dev content");
    }

    [Fact]
    public void Missing_repeated_and_mismatched_texts_are_named_with_their_place()
    {
        // Each row carries one fault: Count uses {2} in CT where English has {1}, Gone has an
        // empty CN cell, and Hello appears twice. Count in CN only swaps the order of its
        // placeholders, as a translation may.
        var rows = LanguageSource.Read("Fixture.tsv", string.Join('\n',
            "key\tEN\tCN\tCT",
            "Hello\tHello {0}\t你好{0}\t你好{0}",
            "Count\t{0} of {1}\t{1}中的{0}\t{0}/{2}",
            "Gone\tGone\t\t不見了",
            "Hello\tAgain\t又\t又"));
        var files = LanguageSource.Languages.ToDictionary(l => l, l => LanguageFiles.Encode(rows, l, Key));
        // Eight characters replace eight, so the text keeps its length and only its content is
        // damaged.
        files["CN"] = files["CN"][..^8] + "AAAAAAA=";

        var faults = ContentCheck.Run([new LanguageCheck(l => files.GetValueOrDefault(l), Key)]);
        var found = faults.Select(f => f.ToString()).ToList();

        Assert.Contains(found, f => f.StartsWith("language: Localization/CN:", StringComparison.Ordinal) && f.Contains("does not decode"));
        Assert.Contains("language: Localization/CT: key 'Count': placeholders {0}{2} differ from the English {0}{1}", found);
        Assert.Contains("language: Localization/EN: key 'Hello': the key is repeated", found);
        // Gone lacks only its CN text, and the CN file cannot be read here, so no missing text is
        // reported for it.
        Assert.DoesNotContain(found, f => f.Contains("'Gone'"));

        // A removed language makes the lookup return null, which the check reports as a missing
        // file.
        files.Remove("CN");
        files["CT"] = LanguageFiles.Encode(rows, "CT", Key);
        var again = ContentCheck.Run([new LanguageCheck(l => files.GetValueOrDefault(l), Key)]).Select(f => f.ToString()).ToList();
        Assert.Contains("language: Localization/CN: the language file is missing", again);
    }

    [Fact]
    public void A_text_missing_in_one_language_fails()
    {
        // Gone has an empty CN cell, while the Half row simply ends before its CT column; both
        // count as missing. Comparing the whole list also proves that nothing else is reported.
        var rows = LanguageSource.Read("Fixture.tsv", "key\tEN\tCN\tCT\nGone\tGone\t\t不見了\nHalf\tHalf\t一半");
        var files = LanguageSource.Languages.ToDictionary(l => l, l => LanguageFiles.Encode(rows, l, Key));
        var found = ContentCheck.Run([new LanguageCheck(l => files.GetValueOrDefault(l), Key)]).Select(f => f.ToString()).ToList();
        Assert.Equal(["language: Localization/CN: key 'Gone': the text is missing", "language: Localization/CT: key 'Half': the text is missing"], found);
    }

    static string RepositoryRoot()
    {
        // Climbs from the test output folder until a folder holds the solution file; Parent is
        // null at the drive root, which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Backlot.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("Backlot.sln not found above the test folder");
    }
}
