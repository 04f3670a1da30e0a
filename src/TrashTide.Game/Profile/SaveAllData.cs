namespace TrashTide.Game.Profile;

/// <summary>Both halves in one record: the payload of the cloud copy.</summary>
public class SaveAllData
{
    public SaveData data1 = new();
    public SaveShopData data2 = new();

    /// <summary>False for a record read with a half missing (JSON null) or a shop half that cannot be loaded.</summary>
    public bool IsComplete() => data1 != null && data2 != null && data2.IsComplete();

    public void TakeAllData()
    {
        data1.TakeData();
        data2.TakeShopData();
    }

    public void LoadAllData()
    {
        data1.LoadData();
        data2.LoadShopData();
    }

    public void StartAllData()
    {
        data1.StartGame();
        data2.StartShop();
    }
}
