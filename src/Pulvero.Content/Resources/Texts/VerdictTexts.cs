/*
 * Holds the customer's closing remarks in five static arrays, one for each grade of drink,
 * declared from best to worst. Each entry is a Phrase with its own key and the remark in English,
 * Spanish, Russian and Chinese. The translations are free, keeping the joke rather than the words,
 * so they need not match literally.
 */
namespace Pulvero.Content;

/// <summary>What a customer says after the last sip.</summary>
public static class VerdictTexts
{
    /// <summary>
    /// Keys count from 1 and indices from 0, so "verdictPerfect1" is at index 0. The arrays differ
    /// in length: index 5 exists here but is out of range in the others, so a pick must go by the
    /// chosen array's own Length.
    /// </summary>
    public static readonly Phrase[] Perfect =
    [
        new("verdictPerfect1", "Best. Drink. Ever!", "¡La mejor de mi vida!", "Лучший напиток в мире!", "这辈子最好喝的！"),
        new("verdictPerfect2", "Sunshine in a glass!", "¡Sabe a verano!", "Солнце в стакане!", "满杯都是阳光！"),
        new("verdictPerfect3", "My tongue is dancing!", "¡Me baila la lengua!", "Язык пустился в пляс!", "舌头都在跳舞！"),
        new("verdictPerfect4", "I'm moving in!", "¡Me quedo a vivir!", "Я остаюсь тут жить!", "我要住在这儿！"),
        new("verdictPerfect5", "You're a genius!", "¡Eres un genio!", "Да ты гений!", "你真是天才！"),
        new("verdictPerfect6", "Ten more, please!", "¡Ponme diez más!", "Ещё десять, пожалуйста!", "再来十杯！"),
    ];

    public static readonly Phrase[] Great =
    [
        new("verdictGreat1", "Mmm, that hits the spot!", "¡Mmm, qué bien entra!", "М-м, то что надо!", "嗯，正合我意！"),
        new("verdictGreat2", "Ooh, tasty!", "¡Uy, qué rico!", "Ух, вкусно!", "哇，好喝！"),
        new("verdictGreat3", "So close to perfect!", "¡Casi perfecto!", "Почти идеально!", "差一点就完美了！"),
        new("verdictGreat4", "See you tomorrow!", "¡Mañana vuelvo!", "Завтра зайду ещё!", "明天我还来！"),
        new("verdictGreat5", "I'm telling my friends!", "¡Se lo diré a todos!", "Расскажу друзьям!", "我要告诉朋友们！"),
    ];

    /// <summary>
    /// Lukewarm despite the name: these remarks stand between the real praise of Great and the
    /// complaints of Bad, and a warmer line would blur the grades.
    /// </summary>
    public static readonly Phrase[] Good =
    [
        new("verdictGood1", "Well, it's... wet.", "Bueno, moja...", "Ну... оно жидкое.", "嗯……至少能解渴。"),
        new("verdictGood2", "I've had worse.", "Los he probado peores.", "Бывало и хуже.", "我喝过更差的。"),
        new("verdictGood3", "Something's missing...", "Le falta algo...", "Чего-то не хватает...", "好像少了点什么……"),
        new("verdictGood4", "Nice try, I guess.", "Se agradece el intento.", "Ну, попытка засчитана.", "算你努力过了。"),
    ];

    public static readonly Phrase[] Bad =
    [
        new("verdictBad1", "Is this even mine?", "¿Seguro que es el mío?", "Это точно мой заказ?", "这真是我点的吗？"),
        new("verdictBad2", "I queued for this?", "¿Hice cola para esto?", "И ради этого очередь?", "我排队就为了这个？"),
        new("verdictBad3", "The sea tastes better.", "El mar sabe mejor.", "Море и то вкуснее.", "海水都比这好喝。"),
        new("verdictBad4", "First day, huh?", "Tu primer día, ¿no?", "Первый день, да?", "第一天上班吧？"),
    ];

    /// <summary>
    /// The lowest grade: disgust at the drink itself, where Bad mostly grumbles.
    /// </summary>
    public static readonly Phrase[] Yuck =
    [
        new("verdictYuck1", "Bleurgh!", "¡Puaj!", "Буэ-э!", "呕！"),
        new("verdictYuck2", "It's... alive!", "¡Está... vivo!", "Оно... живое!", "它……是活的！"),
        new("verdictYuck3", "Tastes like old socks!", "¡Sabe a calcetín!", "На вкус как носки!", "一股臭袜子味！"),
        new("verdictYuck4", "Call a lifeguard!", "¡Socorrista!", "Зовите спасателя!", "快叫救生员！"),
    ];
}
