/*
 * Shows a review by switching star objects on or off and writing its text, skipping unassigned
 * references.
 */
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Films;

/// <summary>One critic's line with its stars.</summary>
public sealed class FilmMediaComment : Component
{
    public SceneObject? Star1, Star2, Star3, Star4, Star5;
    public UiText? CommentText;

    public void SetComment(int star, string content)
    {
        SceneObject?[] stars = [Star1, Star2, Star3, Star4, Star5];
        // A star of 3 lights indices 0–2 and turns 3–4 off, clearing any earlier score.
        for (int i = 0; i < stars.Length; i++) stars[i]?.SetActive(i < star);
        if (CommentText != null) CommentText.text = content;
    }
}
