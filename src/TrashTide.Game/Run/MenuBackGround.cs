namespace TrashTide.Game.Run;

/// <summary>The menu shows one of the first five backgrounds, or in one start out of six its own scene picture.</summary>
public sealed class MenuBackGround : Component
{
    public SpriteRenderer Back = null!;
    public BackGround Ground = null!;

    protected override void Start()
    {
        int r = Random.Range(0, 6);
        if (r <= 4) Back.sprite = Ground.BackGrounds[r];
    }
}
