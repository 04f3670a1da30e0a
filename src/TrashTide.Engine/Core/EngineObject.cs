using System.Numerics;

namespace TrashTide.Engine.Core;

/// <summary>Base of everything the engine owns; gives game code the familiar static Instantiate and Destroy.</summary>
public abstract class EngineObject
{
    /// <summary>
    /// Removes an object (or a single component) at the end of the current step, never at once, so that
    /// both sides of a contact still see each other during the step.
    /// </summary>
    public static void Destroy(EngineObject? obj)
    {
        switch (obj)
        {
            case GameObject go: go.RequestDestroy(); break;
            case Component c: c.RequestDestroy(); break;
        }
    }

    /// <summary>Copies a template into the current scene at its own position and rotation.</summary>
    public static GameObject Instantiate(GameObject template) =>
        Instantiate(template, template.transform.localPosition, template.transform.localRotation);

    /// <summary>Copies a template into the current scene. The copy's Awake and OnEnable run at once, so the caller can set its fields.</summary>
    public static GameObject Instantiate(GameObject template, Vector3 position, float rotation = 0f) =>
        Cloner.Instantiate(template, position, rotation, null);

    public static GameObject Instantiate(GameObject template, Transform parent) =>
        Cloner.Instantiate(template, template.transform.localPosition, template.transform.localRotation, parent);
}
