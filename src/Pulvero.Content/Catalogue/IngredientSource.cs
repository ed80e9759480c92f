namespace Pulvero.Content;

/// <summary>How the player comes by an ingredient.</summary>
public enum IngredientSource
{
    Starter,
    Wheel,

    /// <summary>A special customer brings it, and it stays out of the inventory until then.</summary>
    Guest,
}
