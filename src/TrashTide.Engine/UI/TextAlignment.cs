/*
 * Lists a label's horizontal placements; Center is the zero value.
 */
namespace TrashTide.Engine.UI;

public enum TextAlignment { Center, Left, Right }
