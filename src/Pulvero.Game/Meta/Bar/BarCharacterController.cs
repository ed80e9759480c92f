namespace Pulvero.Game;

/// <summary>Seats a few guests at the better tables.</summary>
public sealed class BarCharacterController : Component
{
    private const int MostGuests = 3;

    public required Upgradable[] tableSlot;

    /// <summary>The guest of each table. The last table is always free.</summary>
    public required SceneObject[] barCharacter;

    protected override void OnCreate() => Array.ForEach(barCharacter, guest => guest.Active = false);

    protected override void OnStart()
    {
        var counter = 0;
        for (var table = 0; table < tableSlot.Length - 1; table++)
        {
            if (tableSlot[table].level > 1 && Rng.Value() <= 0.5f && counter < MostGuests)
            {
                barCharacter[table].Active = true;
                counter++;
            }
        }
    }
}
