namespace Playroom.Games.WordQuiz;

/// <summary>One question: the answer, compared exactly, and the name of its picture in the art kit.</summary>
public sealed record Word(string QuesWord, string Image);
