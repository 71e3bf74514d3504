using Vorlanix.Utilities;

namespace Kandimor.Content;

public static class SceneButtons
{
    extension(SceneObject piece)
    {
        /// <summary>Makes a button replace the scene with another, behind a fade.</summary>
        public SceneObject LoadsScene(int buildIndex) => piece
            .With(new SingleSceneLoader { _targetScene = buildIndex, _fadeDuration = Variables.SceneFade }, out var loader)
            .OnClick(loader, static wired => wired.Load());
    }
}
