/*
 * Checks what SettingsFile.Load accepts, refuses and fills in. The tests write YAML into a
 * temporary Sandbox and load it either by its own path or, with null for the path, as
 * settings.yaml in the sandbox folder. xUnit makes a new instance for each case, so no case sees
 * another's files.
 */
using System.Text.RegularExpressions;

namespace Quillmere.Platform.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData("developer: true\nclok_url: http://a/", "settings.yaml:2: clok_url: unknown key")]
    [InlineData("developer: perhaps", "settings.yaml:1: developer")]
    [InlineData("mail_url: file:///etc/passwd", "mail_url")]
    [InlineData("form_url: nowhere", "form_url")]
    [InlineData("timeout_seconds: 0", "timeout_seconds")]
    [InlineData("timeout_seconds: NaN", "timeout_seconds")]
    [InlineData("- a list", "expected keys and values")]
    [InlineData("profile_name: \"open", "settings.yaml")]
    public void A_bad_file_is_refused_with_the_place_of_the_fault(string text, string expected)
    {
        File.WriteAllText(box["settings.yaml"], text);
        Assert.Contains(expected, Assert.Throws<StartupException>(() => SettingsFile.Load(null, box.Folder)).Message);
    }

    [Fact]
    public void Only_a_file_that_was_asked_for_has_to_exist()
    {
        Assert.Equal(new Settings(), SettingsFile.Load(null, box.Folder));
        Assert.Throws<StartupException>(() => SettingsFile.Load(box["missing.yaml"], box.Folder));
    }

    [Fact]
    public void The_account_file_is_found_from_the_settings_file()
    {
        // The folder argument is "elsewhere", so the expected path can only come from the folder
        // of mine.yaml itself.
        File.WriteAllText(box["mine.yaml"], "account_file: synced/account.db");
        Assert.Equal(box["synced/account.db"], SettingsFile.Load(box["mine.yaml"], "elsewhere").AccountFile);
    }

    [Fact]
    public void The_example_changes_nothing_as_it_stands_and_shows_every_setting_in_a_form_that_loads()
    {
        string example = Path.Combine(AppContext.BaseDirectory, "settings.example.yaml");
        Assert.Equal(new Settings(), SettingsFile.Load(example, box.Folder));

        // Only a # with a lowercase letter right behind it goes, so "#developer" becomes a setting
        // while "# some prose" stays a comment.
        string uncommented = Regex.Replace(File.ReadAllText(example), "^#(?=[a-z])", "", RegexOptions.Multiline);
        File.WriteAllText(box["settings.yaml"], uncommented);
        // Ties the example to the Settings type: a new property without a line in the example
        // makes the counts differ.
        Assert.Equal(typeof(Settings).GetProperties().Length, Regex.Count(uncommented, "^[a-z]", RegexOptions.Multiline));
        Assert.True(SettingsFile.Load(null, box.Folder).Developer);
    }
}
