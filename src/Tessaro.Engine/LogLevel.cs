/*
 * Tells plain information from errors in a LogLine.
 */
namespace Tessaro.Engine;

public enum LogLevel
{
    Info,
    Error,
}
