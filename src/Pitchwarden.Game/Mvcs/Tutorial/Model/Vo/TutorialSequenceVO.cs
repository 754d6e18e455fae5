using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;

/// <summary>A sequence of tutorials, offered and played as one; its id is the record's "name".</summary>
public class TutorialSequenceVO : BaseVO
{
    public const string DefaultCharacter = "TutorialGirl";

    public TutorialChapterVO? chapter;
    public string? descriptionKey;
    public string? headlineKey;
    public TutorialSequenceVO? nextSequence;
    public List<TutorialVO> tutorials = new();
    public TutorialSequenceCondition condition;
    public string character = DefaultCharacter;
    public bool isSkipable;
    public bool useInitialTutorialInterface;
    /// <summary>Part of the basic introduction: while it runs the inbox announces no new letters.</summary>
    public bool isBasicTutorial;
}
