namespace TrashTide.Game.Run;

/// <summary>A pick-up: vanishes when the player character takes it; the attractor makes it invisible and large.</summary>
public sealed class Behaviour : Component
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Player"))
        {
            Destroy(gameObject);
        }
        else if (other.CompareTag("PickUper"))
        {
            SpriteRenderer? sprite = GetComponent<SpriteRenderer>();
            if (sprite != null) sprite.enabled = false;
            transform.localScale = new Vector3(5f, 5f, transform.localScale.Z);
        }
    }
}
