/*
 * Compares by value, so equal drawing, size and pixels find one cached raster.
 */
using SkiaSharp;

namespace Campfire.Engine;

internal readonly record struct RasterKey(IDrawing Drawing, Vector2 Size, SKSizeI Pixels);
