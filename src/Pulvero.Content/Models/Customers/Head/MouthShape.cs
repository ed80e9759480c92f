namespace Pulvero.Content;

internal enum MouthShape
{
    Smile,
    Grin,
    Content,
    Sip,
    Frown,

    /// <summary>Lopsided, for a drink that will do.</summary>
    Wry,
    Queasy,
    Retch,
}
