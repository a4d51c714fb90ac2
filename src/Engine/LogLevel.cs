/*
 * Tells the shell whether a message from Log informs or reports an error.
 */
namespace TenBanners.Engine;

public enum LogLevel
{
    Info,
    Error,
}
