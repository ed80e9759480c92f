namespace Pulvero.Content;

/// <summary>What one customer of the built-in level set asks for.</summary>
public abstract record Order(Phrase Title)
{
    /// <summary>Without one, any regular may order it.</summary>
    public Customer? Guest { get; init; }

    protected string[] CustomerNames => Guest is null ? [] : [Guest.Name];

    public Order For(Customer guest) => this with { Guest = guest };

    public abstract LevelItemJson ToItem(int reward);
}
