/*
 * Supplies the default word list: WordQuizScene.Build() hands it to Quest_GameManager.words, while
 * the overload taking an array lets a caller use another list.
 */
namespace Playroom.Games.WordQuiz;

/// <summary>The words of the quiz in the order they are asked; element 0 is a placeholder that is never asked.</summary>
public static class QuizWords
{
    /// <summary>
    /// The array is created once and the same instance is returned on each read, so a changed
    /// element shows up in later scene builds too. An answer has to fit
    /// LetterRowsBuilder.AnswerSlots, which is 8; the longest here, RAINBOW, uses 7.
    /// </summary>
    public static Word[] All { get; } =
    [
        new("", "ui.question"),
        new("CAT", "pet.cat"), new("DOG", "pet.dog"), new("SUN", "weather.sun"), new("FISH", "animal.fish"),
        new("FROG", "animal.frog"), new("DUCK", "animal.duck"), new("BEAR", "animal.bear"), new("CAKE", "food.cake"),
        new("BALL", "toy.football"), new("STAR", "weather.star"), new("MOON", "weather.moon"), new("TREE", "nature.tree"),
        new("BOAT", "vehicle.boat"), new("BUS", "vehicle.bus"), new("TRAIN", "vehicle.train"), new("APPLE", "fruit.apple"),
        new("PIZZA", "food.pizza"), new("HOUSE", "household.house"), new("SNAIL", "animal.snail"), new("PANDA", "animal.panda"),
        new("ROBOT", "toy.robot"), new("ROCKET", "vehicle.rocket"), new("BANANA", "fruit.banana"), new("TURTLE", "pet.turtle"),
        new("LION", "animal.lion"), new("PIG", "animal.pig"), new("COW", "animal.cow"), new("BEE", "animal.bee"),
        new("OWL", "animal.owl"), new("CAR", "vehicle.car"), new("KITE", "toy.kite"), new("EGG", "food.egg"),
        new("RAINBOW", "weather.rainbow"),
    ];
}
