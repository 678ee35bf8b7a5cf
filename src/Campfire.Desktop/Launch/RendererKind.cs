/*
 * Chooses how GameWindow draws: Gl throws where OpenGL fails, Cpu never tries it.
 */
namespace Campfire.Desktop;

public enum RendererKind
{
    Gl,
    Cpu,
}
