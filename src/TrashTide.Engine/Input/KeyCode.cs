/*
 * Values index the 32-slot key arrays in Input, so keep them below 32.
 */
namespace TrashTide.Engine.Input;

public enum KeyCode
{
    None, Escape, Space, Return, Left, Right, Up, Down, A, D, W, S, P, F11, LeftAlt, RightAlt,
}
