/*
 * Groups the shared Material references under ResourceManager.materials. Each field is required,
 * so an object initializer that leaves one out does not compile.
 */
namespace Pulvero.Game;

public sealed partial class ResourceManager
{
    public sealed class Materials
    {
        public required Material bloodyBlade;
        public required Material jarBlood;
        public required Material envDayMaterial;
        public required Material envDuskMaterial;
        public required Material cloudDayMaterial;
        public required Material cloudDuskMaterial;
        public required Material glassFadeMaterial;
    }
}
