using System.Text;
using TrashTide.Game.Profile;

namespace TrashTide.Tests.Profile;

/// <summary>
/// Thousands of damaged stored records: flipped, cut and inserted characters, in the Base64 text and in the
/// deciphered JSON enciphered again. The load never throws, and each half ends either exactly at new-game values
/// or exactly as the damaged record (when it still reads) says; never a mix.
/// </summary>
public sealed class MutatedStoreTests
{
    private const string JsonNoise = "{}[],:\"0123456789-.etruflsnaxE ";

    [Fact]
    public void MutatedRecordsLoadAllOrNothingPerHalf()
    {
        Helper.ResetToProcessStart();
        var rng = new System.Random(20240314);
        var good = new MemoryPreferenceStore();
        ProfileScene.Start(good);
        ProfileScene.FillDistinctive();
        SaveSystem.Load();
        string goodSave = ProfileScene.SaveHalf(), goodShop = ProfileScene.ShopHalf();
        string saveText = good.GetString("Save"), shopText = good.GetString("Shop");
        int loadedMutants = 0;

        for (int i = 0; i < 3000; i++)
        {
            bool shopHalf = rng.Next(2) == 0;
            string original = shopHalf ? shopText : saveText;
            string mutant = rng.Next(2) == 0
                ? Mutate(original, rng, "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/=!* ")
                : Helper.Encrypt(Mutate(Helper.Decrypt(original), rng, JsonNoise));
            var prefs = new MemoryPreferenceStore();
            prefs.SetString("Save", shopHalf ? saveText : mutant);
            prefs.SetString("Shop", shopHalf ? mutant : shopText);

            ProfileScene.Start(prefs);

            string save = ProfileScene.SaveHalf(), shop = ProfileScene.ShopHalf();
            string? asRead = ReadAsLoaded(mutant, shopHalf);
            string actual = shopHalf ? shop : save;
            string newGame = shopHalf ? ProfileScene.NewGameShop : ProfileScene.NewGameSave;
            Assert.True(actual == newGame || actual == asRead, $"mutation {i} left a mixed half: {actual}");
            Assert.Equal(shopHalf ? goodSave : goodShop, shopHalf ? save : shop);
            if (actual != newGame) loadedMutants++;
        }
        Assert.InRange(loadedMutants, 1, 2999); // both outcomes were exercised
    }

    private static string Mutate(string text, System.Random rng, string alphabet)
    {
        var s = new StringBuilder(text);
        int edits = 1 + rng.Next(3);
        for (int e = 0; e < edits && s.Length > 0; e++)
        {
            int at = rng.Next(s.Length);
            switch (rng.Next(3))
            {
                case 0: s[at] = alphabet[rng.Next(alphabet.Length)]; break;
                case 1: s.Length = at; break;
                default: s.Insert(at, alphabet[rng.Next(alphabet.Length)]); break;
            }
        }
        return s.ToString();
    }

    /// <summary>What the half would be if the damaged record loaded completely onto a fresh profile; null when it cannot.</summary>
    private static string? ReadAsLoaded(string stored, bool shopHalf)
    {
        Player.ResetToProcessStart();
        try
        {
            string json = Helper.Decrypt(stored);
            if (!shopHalf)
            {
                ProfileJson.Read<SaveData>(json).LoadData();
                return ProfileScene.SaveHalf();
            }
            ProfileJson.Read<SaveShopData>(json).LoadShopData();
            return ProfileScene.ShopHalf();
        }
        catch (Exception)
        {
            return null;
        }
    }
}
