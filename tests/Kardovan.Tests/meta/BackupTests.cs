/*
 * Tests backup and restore from the player's side, through the backup dialog, and directly through
 * CloudBackup.Pack and Unpack. Full round trips use either the running backup server or the local
 * store; a bare TCP listener plays the broken servers. OpenBackup logs in with a default
 * passphrase that the restore must repeat. Requests finish in real time while the game is stepped
 * by hand, so tests wait for a toast after each one.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Kardovan.Tools.Driver;

namespace Kardovan.Tests.Meta;

public class BackupTests(RunningServer server) : RewardTest, IClassFixture<RunningServer>
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_data_folder_backs_up_and_a_fresh_one_restores_the_same_progress(bool overHttp)
    {
        // The address gets an extra slash at the end, which must do no harm. Without the setting,
        // the dialog names this computer as the place of the backup.
        if (overHttp)
            game.Options.Settings[CloudBackup.ServerSetting] = server.Address + "/";
        game.OnMap(money: 4711);
        Prefs.SetInt("rate", 1);
        PlayerData.saveToFile();
        OpenBackup().Tap("btn_backup").Tap("btn1");
        AwaitToast("backup success.");
        Assert.True(game.Shows(overHttp ? "127.0.0.1:" : "This computer") && !game.Find("btn_download"));

        // The game is shut down before its files are deleted, so nothing writes them again. Only
        // files directly in the data folder go; subfolders stay.
        GameLoop.Shutdown();
        Array.ForEach(Directory.GetFiles(game.DataFolder), File.Delete);
        // One letter of the passphrase differs, so the download must fail with a hint. The
        // download button is then gone until the next login.
        game.Restart(game.Options with { Scene = UIManager.MenuScene }).OpenMenu().Tap("btn_backup").Tap("btn_login")
            .LogIn(passphrase: "tanks before taa").Tap("btn_download");
        AwaitToast("download failed.");
        Assert.True(game.Shows("check the passphrase") && !game.Find("backupView/btn_download"));
        game.Tap("btn_login").LogIn(passphrase: "tanks before tea");
        // The fresh folder offers a download but no backup; once the progress is restored, it is
        // the other way round.
        Assert.Null(game.Find("backupView/btn_backup"));
        game.Tap("btn_download");
        AwaitToast("restored");
        Assert.True(game.Find("backupView/btn_backup") && !game.Find("btn_download"));
        Assert.Equal((4711, 12, true, false),
            (PlayerData.Money, PlayerData.m_curOpenLevel, PlayerData.m_hasRate, PlayerData.m_hasFacebook));
        Assert.True(game.Tap("btn_close").Run(1).Shows("32 / "));
        // The first checks read the running game; this restart shows that the restored progress
        // was also written to the disk.
        game.Restart();
        Assert.Equal((4711, 32), (PlayerData.Money, PlayerData.getAllStarNum(Camp.Allies)));
    }

    [Fact]
    public void A_flawed_payload_changes_nothing_and_a_sound_one_sets_only_the_five_preferences()
    {
        game.OnMap(money: 4711);
        PlayerData.saveToFile();
        byte[] save = File.ReadAllBytes(SaveFile.Path),
            sound = new BackupPayload(save, [("rate", "1"), ("AdsCount", "999")]).ToBytes();
        // Memory now differs from the saved 4711, so a payload that was loaded even in part would
        // show in the purse.
        PlayerData.Money = 1;
        byte[][] flawed =
        [
            [], sound[..7], sound[..^3], sound[..(8 + save.Length)],
            new BackupPayload(save[..40], [("rate", "1")]).ToBytes(),
            new BackupPayload(save, [("rate", "yes")]).ToBytes(),
            new BackupPayload(save, [("rate", "1;facebool")]).ToBytes(),
        ];
        // The save starts after 8 bytes, so one of the slices ends exactly behind it and lacks the
        // preferences. The last three payloads are well formed but carry a cut save, a value that
        // is no number, and a value with a second name attached.
        Assert.All(flawed, payload => Assert.False(CloudBackup.Unpack(payload)));
        Assert.Equal((1, false), (PlayerData.Money, Prefs.HasKey("rate")));

        Assert.True(CloudBackup.Unpack(sound));
        // AdsCount is skipped without making the payload fail, while rate is taken over.
        Assert.Equal((4711, true, false), (PlayerData.Money, Prefs.HasKey("rate"), Prefs.HasKey("AdsCount")));
    }

    [Fact]
    public void A_restore_frees_the_troops_of_battles_that_stayed_behind()
    {
        game.OnMap();
        foreach (int mission in new[] { 3, 4 })
            PlayerData.CommitTroop(TroopPack.Of(18)!.Grant(asGift: false).m_idx, mission, default, Camp.Allies);
        // Only mission 4 gets an autosave file, and a single byte is enough for it to count.
        // Mission 3 has none, so the restore releases its troop.
        File.WriteAllBytes(new Autosave(4, default, Camp.Allies).Path, [0]);
        PlayerData.saveToFile();

        Assert.True(CloudBackup.Unpack(CloudBackup.Pack()!));
        Assert.Equal(4, Assert.Single(PlayerData.m_curUsedTroop).LevelId);
    }

    [Theory]
    [InlineData(null)] // nobody listens
    [InlineData("")] // it takes its time, and then hangs up
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 12\r\n\r\n<html>rubbis")]
    [InlineData("not even HTTP\r\n\r\n")]
    public void A_server_that_is_down_slow_or_confused_gives_the_failure_toast_while_the_game_runs_on(string? answer)
    {
        // Port 0 lets the system choose a free port. The address is read while the listener is
        // active, since the real port is known only then; stopping it afterwards leaves an address
        // where nobody answers.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        game.Options.Settings[CloudBackup.ServerSetting] = $"http://{listener.LocalEndpoint}";
        if (answer is null)
            listener.Stop();
        game.Expect("backupfailed->").Expect("down load failed").OnMap(money: 4711);
        OpenBackup();

        (string[] Taps, string Toast)[] requests = [(["btn_backup", "btn1"], "backup failed."),
            (["btn_download"], "download failed.")];
        foreach (var (taps, toast) in requests)
        {
            Array.ForEach(taps, button => game.Tap(button));
            // Accepts the game's connection but sends nothing yet, so the waiting notice must
            // still be up after five seconds of frames. The HTML answer is complete, with exactly
            // 12 characters for its Content-Length, and still must not pass as success.
            using var caller = answer is null ? null : listener.AcceptSocket();
            if (caller != null)
            {
                Assert.True(game.Run(5).Shows("One moment"));
                caller.Send(Encoding.ASCII.GetBytes(answer!));
                caller.Shutdown(SocketShutdown.Send);
            }
            AwaitToast(toast);
        }
        // Failed requests leave the purse alone and do not mark the backup as used.
        Assert.Equal((4711, false), (PlayerData.Money, Prefs.HasKey(backupView.UsedPreference)));
    }

    GameDriver OpenBackup(string passphrase = "tanks before tea") =>
        game.Open("backupView").Tap("btn_login").LogIn(passphrase: passphrase);

    // The network takes real time, however fast the frames are stepped.
    void AwaitToast(string text) =>
        Assert.True(SpinWait.SpinUntil(() => game.Step().Shows(text), TimeSpan.FromSeconds(20)), game.ScreenText);
}
