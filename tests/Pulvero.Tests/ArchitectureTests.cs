/*
 * Loads each project's assembly and fails if it references anything outside its allowed list,
 * which keeps the engine free of the projects built upon it.
 */
using System.Reflection;

namespace Pulvero.Tests;

public class ArchitectureTests
{
    /// <summary>
    /// Names are compared as prefixes, so Silk.NET admits its sub-packages too; System is allowed
    /// for each project.
    /// </summary>
    [Theory]
    [InlineData("Pulvero.Engine")]
    [InlineData("Pulvero.Game", "Pulvero.Engine", "NCalc")]
    [InlineData("Pulvero.Content", "Pulvero.Engine", "Pulvero.Game")]
    [InlineData("Pulvero.Desktop", "Pulvero.Engine", "SDL3", "Silk.NET", "SkiaSharp", "Svg")]
    public void ReferencesPointOneWay(string project, params string[] allowed) => Assert.DoesNotContain(
        Assembly.Load(project).GetReferencedAssemblies().Select(reference => reference.Name!),
        name => !allowed.Append("System").Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)));
}
