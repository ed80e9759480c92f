namespace Pulvero.Content;

internal enum MouthShape
{
    Smile,
    Grin,
    Content,
    Sip,
    Frown,
    Queasy,
    Retch,
}
