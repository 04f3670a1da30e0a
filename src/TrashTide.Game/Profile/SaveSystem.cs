using System.Security.Cryptography;
using System.Text.Json;

namespace TrashTide.Game.Profile;

/// <summary>
/// Keeps the profile in the preference store: loads it when its scene is created (before any Start, so every
/// component of the scene starts from the stored profile), stores it on every pause notification and on quit,
/// and quits the app while the back key is held.
/// </summary>
public class SaveSystem : Component
{
    public const string SaveKey = "Save";
    public const string ShopKey = "Shop";

    public SaveData save = new();
    public SaveShopData shop = new();

    /// <summary>Stores the whole profile now (despite its name, it writes), from fresh records.</summary>
    public static void Load() => Store(new SaveData(), new SaveShopData());

    protected override void Awake() => LoadProfile();

    protected override void Update()
    {
        if (Input.GetKey(KeyCode.Escape)) Application.Quit();
    }

    protected override void OnApplicationPause(bool pause) => Store(save, shop);

    protected override void OnApplicationQuit()
    {
        Store(save, shop);
        Services.GameServices.SignOut();
    }

    private static void Store(SaveData save, SaveShopData shop)
    {
        save.TakeData();
        PlayerPrefs.SetString(SaveKey, Helper.Encrypt(ProfileJson.Write(save)));
        shop.TakeShopData();
        PlayerPrefs.SetString(ShopKey, Helper.Encrypt(ProfileJson.Write(shop)));
    }

    // Each half on its own: one that cannot be read goes to new-game values and leaves the other as loaded.
    // Nothing is deleted from the store; the next store overwrites both keys.
    private void LoadProfile()
    {
        SaveData? readSave = Read<SaveData>(SaveKey);
        if (readSave != null)
        {
            save = readSave;
            save.LoadData();
        }
        else
        {
            save.StartGame();
        }

        SaveShopData? readShop = Read<SaveShopData>(ShopKey);
        if (readShop == null || !readShop.IsComplete())
        {
            shop.StartShop();
            return;
        }
        shop = readShop;
        try
        {
            shop.LoadShopData();
        }
        catch (FormatException)
        {
            // A claim time that does not parse: the copy stopped half-way, and StartShop sets every field it set.
            shop.StartShop();
        }
    }

    private static T? Read<T>(string key) where T : class
    {
        if (!PlayerPrefs.HasKey(key)) return null;
        try
        {
            return ProfileJson.Read<T>(Helper.Decrypt(PlayerPrefs.GetString(key)));
        }
        catch (FormatException) { return null; }        // not Base64
        catch (CryptographicException) { return null; } // not whole blocks, or bad padding
        catch (JsonException) { return null; }          // deciphered, but not the record
    }
}
