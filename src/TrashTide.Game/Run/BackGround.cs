namespace TrashTide.Game.Run;

/// <summary>The shared background pictures, one sprite per map (0 to 5).</summary>
public sealed class BackGround
{
    public List<string> BackGrounds = new();

    public static BackGround Standard()
    {
        var asset = new BackGround();
        for (int m = 0; m < 6; m++) asset.BackGrounds.Add(Content.SpriteCatalog.Background(m));
        return asset;
    }
}
