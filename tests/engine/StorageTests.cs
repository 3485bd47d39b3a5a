/*
 * Checks what survives the way through text and disk: records through Json, preferences through
 * Prefs, and the translations in Localization.Table. The Json tests share Outer and Inner, whose
 * field order and initial values are part of the expected results. The preference tests reopen a
 * Windowless game as if it had crashed, so what they read back must have been written before.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Honkville.Tests.Engine;

public sealed class StorageTests
{
    [Fact]
    public void A_record_is_written_in_declaration_order_with_blanks_for_what_is_absent() =>
        Assert.Equal("""{"zebra":7,"name":"","list":[],"inner":{"share":0.1,"day":0}}""", Json.Write(new Outer()));

    [Fact]
    public void Reading_over_a_record_keeps_what_the_text_lacks()
    {
        // The text lacks zebra and share, so 2 and 5 stay, while name and day are replaced (3 is
        // Wednesday) and the unknown key raises no error. A fresh inner record would have brought
        // share back to 0.1.
        var record = Json.ReadOver("""{"name":"Zoë","inner":{"day":3},"unknown":1}""", new Outer { zebra = 2, inner = new() { share = 5 } });
        Assert.Equal((2, "Zoë", 5, DayOfWeek.Wednesday), (record.zebra, record.name, record.inner!.share, record.inner.day));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"zebra":"7"}""")]
    [InlineData("""{"zebra":1e99}""")]
    [InlineData("""{"list":{}}""")]
    [InlineData("""{"name":"\ud800"}""")]
    public void A_text_that_does_not_fit_the_record_is_refused(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Outer>(text));

    [Fact]
    public void Preferences_outlive_a_crash_and_damaged_ones_are_set_aside()
    {
        using var game = new Windowless();
        Prefs.SetInt("number", 3);
        Prefs.SetString("text", "3");
        // Save is not called here, so the values outlive the crash only if they are written within
        // these 1.1 seconds.
        game.Run(1.1f);
        game.Reopen(crash: true);
        // The text "3" is not converted: asked for as a number, it gives the default of -1.
        Assert.Equal((3, "3", -1), (Prefs.GetInt("number"), Prefs.GetString("text"), Prefs.GetInt("text", -1)));

        string path = Device.DataPath("preferences.json");
        // The file breaks off inside its second key. Even the number before the break is then
        // given up, and the damaged text is kept unchanged beside it.
        File.WriteAllText(path, "{\"number\": 3, \"te");
        game.Reopen(crash: true);
        Assert.False(Prefs.HasKey("number"));
        Assert.Equal("{\"number\": 3, \"te", File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void Saving_preferences_writes_them_at_once_and_deletions_are_kept_as_well()
    {
        using var game = new Windowless();
        (string, int, string) Seen() => (Prefs.GetString("a"), Prefs.GetInt("b", -1), Prefs.GetString("c", "none"));
        Prefs.SetString("a", "1");
        Prefs.SetInt("b", 2);
        Prefs.SetString("c", "3");
        Prefs.Save();
        game.Reopen(crash: true);
        Assert.Equal(("1", 2, "3"), Seen());

        Prefs.DeleteKey("b");
        Prefs.Save();
        game.Reopen(crash: true);
        Assert.Equal(("1", -1, "3"), Seen());

        Prefs.DeleteAll();
        Prefs.Save();
        game.Reopen(crash: true);
        Assert.Equal(("", -1, "none"), Seen());
    }

    [Fact]
    public void Every_text_is_in_every_language_with_the_same_placeholders()
    {
        // Sorting lets a translation use its placeholders in another order, while a missing or
        // repeated one still shows. Only the brace and first digit are compared, so a format
        // behind the digit may differ.
        static string Placeholders(string text) => string.Concat(Regex.Matches(text, @"\{\d").Select(match => match.Value).Order());

        foreach (var (key, texts) in Localization.Table)
        {
            foreach (string language in Localization.Languages)
                Assert.True(texts.GetValueOrDefault(language) is { Length: > 0 } text && Placeholders(text) == Placeholders(texts["en"]), $"{key} in {language}");
        }
    }

    public sealed class Outer
    {
        public int zebra = 7;
        public DateTime skipped;
        public string? name;
        public List<int>? list;
        public Inner? inner;
    }

    public sealed class Inner
    {
        public float share = 0.1f;
        public DayOfWeek day;
    }
}
