namespace Pulvero.Workbench;

public enum Temperament
{
    /// <summary>Plays every order well and takes every reward.</summary>
    Perfect,

    /// <summary>Picks wrongly, cuts the hand, abandons orders and declines.</summary>
    Sloppy,

    /// <summary>Spends every coin as soon as it can.</summary>
    Broke,

    /// <summary>Mixes in random taps, double taps, holds and back keys.</summary>
    Monkey,
}
