using TenBanners.Engine.Cameras;

namespace TenBanners.Game.Combat;

public sealed partial class GameController
{
    const float ZoomSeconds = 0.3f, ReturnSeconds = 0.1f;
    const float SkillHold = 1, SkillShakeSeconds = 0.75f, SkillShakeStrength = 0.25f;
    const float ResultZoom = 3;
    const float JoltsPerSecond = 35;
    const float FogFadeSeconds = 0.5f;

    public bool IsNoZooming => _camera.Cinematic.IsEmpty;

    public bool IsZooming(Node cameraTarget) => _camera.Cinematic.Contains(cameraTarget);

    public void AddCameraTarget(Node target) => _camera.Follow.Add(target);

    public void Shake(float time, Vector2 strength) =>
        _camera.Shake.Shake(time, strength, (int)MathF.Round(time * JoltsPerSecond));

    /// <summary>Opens a big skill: the match holds, the other fighter freezes, and the camera closes in on the caster.</summary>
    public void ZoomIn(Node cameraTarget, ViewCameraState view, CharacterType caster)
    {
        GameState = GameState.Motion;
        float zoom = view switch
        {
            ViewCameraState.Near => 2.5f,
            ViewCameraState.Normal => 4,
            ViewCameraState.Far => 5.5f,
            _ => 3.5f,
        };
        PlayCamera(cameraTarget, SkillHold, zoom);
        Shake(SkillShakeSeconds, new Vector2(SkillShakeStrength));
        FighterOf(caster.Other).SetAnimator(0);
        FogActive();
    }

    /// <summary>Ends a skill's cinematic. With <paramref name="check"/>, what the player held meanwhile takes effect.</summary>
    public void ZoomOut(Node cameraTarget, CharacterType caster, bool check)
    {
        _camera.Cinematic.Remove(cameraTarget);
        if (!IsNoZooming) return;

        if (Player.IsNotFall && Enemy.IsNotFall && GameState != GameState.End) GameState = GameState.Playing;
        if (check) Player.CheckDefaultControl();
        FighterOf(caster.Other).SetAnimator(1);
        FogUnActive();
    }

    public void FogUnActive() => _fog.Active = false;

    void FogActive()
    {
        Tweens.Kill(_fog);
        _fog.Alpha = 0;
        _fog.Active = true;
        _fog.FadeTo(1, FogFadeSeconds);
    }

    void PlayResultCamera(Node target) => PlayCamera(target, PoseSeconds, ResultZoom);

    // The zoom is of the wide view: taken from a close-up that is still showing, it would multiply.
    void PlayCamera(Node target, float hold, float zoom)
    {
        var closeUp = new CloseUp(target, _camera.Follow.Shot.Size / zoom, ZoomSeconds, hold);
        _camera.Cinematic.Play(closeUp, ReturnSeconds, Ease.InQuad);
    }
}
