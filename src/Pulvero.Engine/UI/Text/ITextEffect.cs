namespace Pulvero.Engine;

/// <summary>A component that reshapes the label on its object each time the text is laid out.</summary>
public interface ITextEffect
{
    void Reshape(Label label, Span<LetterQuad> quads);
}
