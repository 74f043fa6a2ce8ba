/*
 * Checks what the desktop storage leaves on disk when it is killed, damaged, blocked, upgraded or
 * filled. xUnit makes a new instance for each test, so each has a scratch folder to itself,
 * reached through Folder. The tests of preferences and saved games run a headless host over a real
 * PreferenceFile and then look at the files directly. The kill needs a second process, which
 * Errands starts in WriteForEver.
 */
using System.Text.Json.Nodes;
using Morvex.Playtest;
using Qor.Engine;
using Qor.Engine.Desktop.Storage;
using Qor.Engine.Diagnostics;
using Qor.Engine.Hosting;
using Qor.Engine.Storage;
using Qor.Morvex;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Desktop.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// 4 MiB, so that a write lasts long enough for a kill to land inside it.
    /// </summary>
    private const int Length = 4 << 20;

    private readonly ScratchFolder m_Scratch = new();

    private UserFolder Folder => new(m_Scratch.FullName);

    public void Dispose() => m_Scratch.Dispose();

    [Fact]
    public async Task A_kill_during_a_flush_leaves_one_whole_version()
    {
        for (var round = 0; round < 8; round++)
        {
            using var writer = Errands.Start(nameof(WriteForEver), m_Scratch.FullName);
            await writer.ReadUntil($"written {round}");
            // The writer goes straight on after its line, so the kill tends to fall into the write
            // of the next version.
            writer.Kill();

            var contents = new PreferenceFile(Folder).Read() ?? [];
            // A null result becomes empty and fails here, before contents[0] could throw.
            Assert.Equal(Length, contents.Length);
            // A version is one byte repeated, so a mixture of two versions shows up as a second
            // value.
            Assert.False(contents.AsSpan().ContainsAnyExcept(contents[0]));
        }
    }

    [Fact]
    public void Unreadable_preferences_are_kept_and_the_new_ones_are_private()
    {
        var path = m_Scratch.PathOf(PreferenceFile.FileName);
        // The first is not JSON at all; the second is valid JSON, but an array and not an object.
        string[] wrecks = ["{ torn", "[1, 2]"];
        foreach (var wreck in wrecks)
        {
            File.WriteAllText(path, wreck);
            Runtime.Start(new HeadlessHost { Preferences = new PreferenceFile(Folder) });
            PreferenceStore.SetInt("Level", 7);
            Runtime.Stop();
        }

        // Both must still be there, so keeping the second must not overwrite the first, and their
        // names must sort in the order they were found.
        Assert.Equal(wrecks, Directory.GetFiles(m_Scratch.FullName, "*unreadable*").Order().Select(File.ReadAllText));
        Assert.Contains("Level", File.ReadAllText(path));
        // Windows passes first, because reading a Unix file mode is not supported there.
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(path) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_and_play_goes_on()
    {
        var saves = m_Scratch.PathOf(PreferenceShelves.SavedGameName + PreferenceFile.Extension);
        // A directory of the same name stands where the save file would go, so the file cannot be
        // written.
        Directory.CreateDirectory(saves);
        using var device = new Device(new HeadlessHost { Preferences = new PreferenceFile(Folder) });

        device.StartSoloGame(seed: 7, [Device.Human, Easy, Easy]).UntilShown("not being saved").Click("OK");
        device.PlayUntil(() => device.Turn == 4 && MainController.IsSceneSettled);

        Assert.False(Display.Shows("not being saved"));
        Assert.True(Directory.Exists(saves));
    }

    [Fact]
    public void An_older_single_file_is_parted_and_keeps_the_players_account_and_saved_game()
    {
        int[] seats;
        // The block disposes of the first device before its files are merged and deleted.
        using (var playing = new Device(new HeadlessHost { Preferences = new PreferenceFile(Folder) }))
        {
            MainController.Preferences.DeviceID = "placeholder";
            playing.StartSoloGame(seed: 7, [Device.Human, Easy, Easy]).PlayUntil(() => playing.Turn == 2);
            seats = [.. MainController.GameSettings.GetPlayerInfoList().Select(seat => seat.PawnId)];
        }

        // An older edition kept everything in one file, and a device id written by hand may be a number.
        var merged = new JsonObject();
        foreach (var name in new[] { PreferenceFile.FileName, Shelf(PreferenceShelves.SavedGameName), Shelf(PreferenceShelves.IdentityName) })
        {
            foreach (var (key, value) in JsonNode.Parse(File.ReadAllText(m_Scratch.PathOf(name)))!.AsObject())
            {
                // A JsonNode can have only one parent, so it is cloned before it joins another
                // object.
                merged[key] = value?.DeepClone();
            }

            File.Delete(m_Scratch.PathOf(name));
        }

        // Takes the place of the placeholder, as a number; it must come back as the text 4711.
        merged[PreferencesController.DeviceIDPrefString] = new JsonObject { ["Int"] = 4711 };
        File.WriteAllText(m_Scratch.PathOf(PreferenceFile.FileName), merged.ToJsonString());

        using var upgraded = new Device(new HeadlessHost { Preferences = new PreferenceFile(Folder) }).ContinueGame();

        Assert.Equal(seats, MainController.GameSettings.GetPlayerInfoList().Select(seat => seat.PawnId));
        Assert.Equal("4711", MainController.Preferences.DeviceID);
        upgraded.Restart();
        var settings = File.ReadAllText(m_Scratch.PathOf(PreferenceFile.FileName));
        Assert.DoesNotContain(PreferencesController.DeviceIDPrefString, settings);
        Assert.DoesNotContain(SaveKeys.GameInProgress, settings);
        Assert.Contains("4711", File.ReadAllText(m_Scratch.PathOf(Shelf(PreferenceShelves.IdentityName))));

        static string Shelf(string name) => name + PreferenceFile.Extension;
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_its_latest_lines()
    {
        using (new LogFile(Folder))
        {
            for (var i = 0; i < 4000; i++)
            {
                Log.Info($"{new string('.', 1000)} line {i}");
            }
        }

        // The 4000 lines come to some 4 million characters. The lower bound shows that enough is
        // kept, the upper one that the files together stay bounded.
        Assert.InRange(
            Directory.GetFiles(m_Scratch.FullName).Sum(file => new FileInfo(file).Length), LogFile.MostBytes, 2 * LogFile.MostBytes);
        Assert.EndsWith("line 3999\n", File.ReadAllText(m_Scratch.PathOf(LogFile.FileName)));
    }

    internal static void WriteForEver(string folder)
    {
        var (file, contents) = (new PreferenceFile(new UserFolder(folder)), new byte[Length]);
        for (var version = 0; ; version++)
        {
            // The cast wraps, so version 256 is filled with zeros again, like version 0.
            Array.Fill(contents, (byte)version);
            file.Write(contents);
            // Printed only when Write has returned, so a reader of the line knows that a whole
            // version has been written.
            Console.WriteLine($"written {version}");
        }
    }
}
