/*
 * Keeps a static switch, false at first, and a static instance, null until assigned.
 */
namespace Vorlix;

public sealed class Console : Component
{
    public static bool isEnabled;
    public static Console? instance;
}
