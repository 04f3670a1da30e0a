namespace TrashTide.Game.Profile;

/// <summary>The stored half with high score, pearls and the equipped skin (key "Save").</summary>
public class SaveData
{
    public int hihgscore;
    public int money;
    public int skin;

    public void TakeData()
    {
        hihgscore = Player.highscore;
        money = Player.money;
        skin = Player.Skin;
    }

    public void LoadData()
    {
        Player.highscore = hihgscore;
        Player.money = money;
        Player.Skin = skin;
    }

    /// <summary>New-game values into the profile; the record is left as it is.</summary>
    public void StartGame()
    {
        Player.highscore = 0;
        Player.money = 0;
        Player.Skin = 0;
    }
}
