/*
 * Holds the texts that ask for, offer and unlock coffee; TextTable takes each from its public
 * static field and files it under the given key, not under the field's name.
 */
namespace Pulvero.Content;

public static class CoffeeTexts
{
    public static readonly Phrase Wish = new(
        "coffeeWish", "Do you make coffee too?", "¿También haces café?", "А кофе у вас есть?", "这里有咖啡吗？");

    public static readonly Phrase Offer = new("coffeeOffer", "Coffee time!", "¡Hora del café!", "Время кофе!", "咖啡时间！");

    public static readonly Phrase Pitch = new(
        "coffeePitch", "Grind, brew and pour milk art", "Muele, prepara y dibuja con leche", "Мели, вари и рисуй молоком",
        "研磨、萃取、拉花");

    public static readonly Phrase Unlock = new("coffeeUnlock", "Unlock", "Desbloquear", "Открыть", "解锁");
}
