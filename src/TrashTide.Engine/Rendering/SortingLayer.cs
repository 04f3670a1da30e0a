/*
 * Ranks renderers coarsely: RenderList compares these numbers before sortingOrder and z.
 */
namespace TrashTide.Engine.Rendering;

public enum SortingLayer { Background = 0, World = 1, Effects = 2, UI = 3, Overlay = 4 }
