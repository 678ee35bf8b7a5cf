/*
 * Grades log entries by severity, rising from Info at 0.
 */
namespace Campfire.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
