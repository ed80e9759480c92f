namespace Pulvero.Content;

/// <summary>How the player comes by an ingredient.</summary>
public enum IngredientSource
{
    Starter,
    Wheel,

    /// <summary>Owned from the start, but kept out of the inventory until a special customer has ordered it.</summary>
    Guest,
}
