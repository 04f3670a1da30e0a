/*
 * Tests that a stored profile survives the sudden death of the process writing it. The parent
 * writes a known profile, then repeatedly starts this program in child mode, kills it after a
 * random delay and has Check load what is on disk. The child raises several counters together and
 * stores them in an endless loop. Since the counters move in step, Check can detect lost progress,
 * a reset to new-game values, or two halves from different stores. The exit code is 0 only if all
 * kills pass and no damaged file is left.
 */
using System.Diagnostics;
using TrashTide.Engine.Core;
using TrashTide.Engine.Hosting;
using TrashTide.Engine.Platform;
using TrashTide.Game.Profile;
using TrashTide.KillTest;

// Kills a process that stores the profile in a tight loop at random moments, and after every kill checks that a
// fresh loader still reads the whole profile from the file store.
//   parent:  TrashTide.KillTest [kills=200] [data folder]
//   child:   TrashTide.KillTest child <data folder>
const long BigCounter = 1L << 31;
const int StartMoney = 1000;

if (args.Length >= 2 && args[0] == "child") return Child(args[1]);
int kills = args.Length >= 1 && int.TryParse(args[0], out int k) ? k : 200;
string dir = args.Length >= 2 ? args[1] : Path.Combine(Path.GetTempPath(), "trashtide-killtest-" + Guid.NewGuid().ToString("N"));
int result = Parent(kills, dir);
// Only a temporary folder of the program's own is removed, and only after success, so a failure
// can still be examined.
if (result == 0 && args.Length < 2) Directory.Delete(dir, true);
return result;

static FilePreferenceStore LoadProfile(string dir)
{
    var store = new FilePreferenceStore(dir);
    // Clears the static profile first, so that values left from an earlier load can't pass for
    // values read from the store.
    Player.ResetToProcessStart();
    SceneManager.Register(ProfileOnlyScene.Name, () => new ProfileOnlyScene());
    new HeadlessHost(1, store).Load(ProfileOnlyScene.Name);
    return store;
}

static int Child(string dir)
{
    LoadProfile(dir);
    // The parent waits for exactly this text, which is sent only once loading is over and storing
    // is about to begin.
    Console.WriteLine("looping");
    Console.Out.Flush();
    while (true)
    {
        // The three values rise by one in the same pass, which lets Check compare money with
        // Objects[5] to see whether both records come from the same store.
        Player.money++;
        Player.Objects[0]++;
        Player.Objects[5]++;
        // Load has to carry the changed Player values into the preferences before Save writes them
        // out, so the order of these calls matters.
        SaveSystem.Load();
        Services.Prefs.Save();
    }
}

static int Parent(int kills, string dir)
{
    Directory.CreateDirectory(dir);
    LoadProfile(dir);
    Player.money = StartMoney;
    Player.SkinOpen[7] = true;
    Player.MapOpen[3] = true;
    // 2^31 is just above int.MaxValue, so a counter cut down to an int on the way would fail the
    // check.
    Player.Objects[5] = BigCounter;
    SaveSystem.Load();
    Services.Prefs.Save();

    // The child is this same assembly, started through the dotnet command, which therefore has to
    // be on the path.
    string self = typeof(ProfileOnlyScene).Assembly.Location;
    var rng = new System.Random();
    int survived = 0, inLoop = 0, fromBackup = 0;
    int lastMoney = StartMoney;
    var clock = Stopwatch.StartNew();
    for (int i = 0; i < kills; i++)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(self);
        start.ArgumentList.Add("child");
        start.ArgumentList.Add(dir);
        using Process child = Process.Start(start)!;
        using var looping = new ManualResetEventSlim();
        child.OutputDataReceived += (_, e) => { if (e.Data == "looping") looping.Set(); };
        child.BeginOutputReadLine();
        // Half the kills count from the process start (they may land while it loads), half from the moment
        // it begins storing, so that most of those land in the middle of a write.
        if (i % 2 == 1) looping.Wait(TimeSpan.FromSeconds(10));
        // Next excludes its upper bound, so the delay is 10 to 200 ms.
        Thread.Sleep(rng.Next(10, 201));
        // Kill can throw this when the process has already ended, and the check below applies in
        // that case too.
        try { child.Kill(); } catch (InvalidOperationException) { }
        // The child must be gone before Check opens the folder, or it could still be writing to
        // the files.
        child.WaitForExit();
        if (looping.IsSet) inLoop++;

        string? fault = Check(dir, lastMoney, out int money, out bool backup);
        if (backup) fromBackup++;
        if (fault == null)
        {
            survived++;
            // Advances only after a passed check, so later kills are measured against the last
            // profile known to be good.
            lastMoney = money;
        }
        else
        {
            Console.WriteLine($"kill {i + 1}: {fault}");
        }
    }

    int damaged = Directory.GetFiles(dir, "*.damaged-*").Length;
    Console.WriteLine($"survived {survived} of {kills} kills");
    Console.WriteLine($"kills inside the store loop: {inLoop}; loads from prefs.json.bak: {fromBackup}; damaged files: {damaged}");
    // Each stored pass adds exactly one to money, so the gain over StartMoney counts the stores
    // that were kept.
    Console.WriteLine($"stores that reached the disk: {lastMoney - StartMoney}; time: {clock.Elapsed.TotalSeconds:F1} s; folder: {dir}");
    return survived == kills && damaged == 0 ? 0 : 1;
}

// Returns null when the profile is whole, otherwise a description of the first problem found. The
// out values are set before any early return, so the caller can read them either way.
static string? Check(string dir, int lastMoney, out int money, out bool fromBackup)
{
    FilePreferenceStore store = LoadProfile(dir);
    money = Player.money;
    fromBackup = store.LoadedFrom == "prefs.json.bak";
    if (store.LoadedFrom == null) return "no store file could be read";
    try
    {
        // Decodes both records straight from the store, so that an unreadable one is reported by
        // itself and not just through odd Player values.
        ProfileJson.Read<SaveData>(Helper.Decrypt(store.GetString(SaveSystem.SaveKey)));
        if (!ProfileJson.Read<SaveShopData>(Helper.Decrypt(store.GetString(SaveSystem.ShopKey))).IsComplete())
            return "the shop record is incomplete";
    }
    catch (Exception e)
    {
        return $"a half does not decipher: {e.GetType().Name}";
    }
    // An equal amount is accepted, because the kill may come before the child has finished a
    // single store.
    if (Player.money < lastMoney) return $"pearls went back from {lastMoney} to {Player.money}";
    if (!Player.SkinOpen[7] || !Player.MapOpen[3] || Player.Objects[5] < BigCounter) return "the shop half is at new-game values";
    // Both counters must have gained the same amount: money at 1040 requires Objects[5] at
    // BigCounter + 40.
    if (Player.Objects[5] - BigCounter != Player.money - StartMoney) return "the halves come from different stores";
    return null;
}
