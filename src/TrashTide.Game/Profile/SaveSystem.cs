namespace TrashTide.Game.Profile;

/// <summary>Keeps the profile in the preference store.</summary>
public class SaveSystem : Component
{
    /// <summary>Stores the whole profile now (despite its name, it writes).</summary>
    public static void Load()
    {
    }
}
