using TrashTide.Game.Profile;

namespace TrashTide.Game.Run;

/// <summary>The run's background follows the chosen map; 50 picks an owned map afresh every run.</summary>
public sealed class BackGrounds : Component
{
    public SpriteRenderer Back = null!;
    public BackGround Ground = null!;

    protected override void Start()
    {
        int m = Player.Map;
        if (m == 50)
        {
            // A profile that owns no map at all (never loaded) would make the draw spin forever.
            if (Array.IndexOf(Player.MapOpen, true) < 0) return;
            do m = Random.Range(0, 6);
            while (!Player.MapOpen[m]);
        }
        if (m is >= 0 and <= 5) Back.sprite = Ground.BackGrounds[m];
    }
}
