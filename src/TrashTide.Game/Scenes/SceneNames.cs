/*
 * Holds the scene names shared by registration in GameScenes and by scene loads.
 */
namespace TrashTide.Game.Scenes;

public static class SceneNames
{
    public const string Loading = "Loading";
    public const string Menu = "Menu";
    public const string MainGame = "MainGame";
    public const string Tutorial = "Tutorial";
}
