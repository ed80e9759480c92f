/*
 * Groups the templates that the catalogue hands out: the decoration code takes ownership tags from
 * decorations3D and sprites from decorations2D.
 */
namespace Pulvero.Game;

public sealed partial class ResourceManager
{
    public sealed class Templates
    {
        public List<Customer> customers = [];

        /// <summary>Who may come when an order names nobody.</summary>
        public List<Customer> normalCustomers = [];
        public required Element UICoin;
        public required Decorations3D decorations3D;
        public required Decorations2D decorations2D;
        public List<LuckyWheel> luckyWheels = [];
    }
}
