using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Input;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Staff.Hiring;

/// <summary>
/// The card's camera: films a live copy of the staff member's figure into the card's render texture, in colour and
/// idling once hired, grey and in its template pose before. Its light shows only when asked for.
/// </summary>
public sealed class CardAbilityPanel_ModelDisplay : Component
{
    public const string DoNotFind = "Do not find ----------- ";

    public SceneObject? m_Container;
    public SceneObject? m_DirectionLight;
    public float baseScreenW = 1080f, baseScreenH = 1920f, baseCustomSize = 1.8f;
    public string? curShader = Shaders.GrayScale;
    public float grayScaleAmount = 1f;
    public static string LuminosityAmount => Shaders.LuminosityAmount;
    public bool m_CanSupport;
    public Camera? m_Camera;
    Material? curMaterial;
    SceneObject? m_Model;

    /// <summary>The figure copy on show, or none when its template is missing.</summary>
    public SceneObject? model => m_Model;

    /// <summary>
    /// The material the camera's picture is drawn through: made on first use and never saved; none without a shader
    /// or where it is not supported, so the picture is shown unchanged.
    /// </summary>
    public Material? material
    {
        get
        {
            if (!m_CanSupport || string.IsNullOrEmpty(curShader)) return null;
            curMaterial ??= new Material(curShader, LuminosityAmount) { name = "CardModelGrayScale" };
            curMaterial.SetFloat(LuminosityAmount, grayScaleAmount);
            return curMaterial;
        }
    }

    protected override void OnCreate()
    {
        m_Camera ??= GetComponent<Camera>();
        StartCamera();
    }

    /// <summary>
    /// The view is authored for the 1080x1920 reference screen; the UI always measures the screen in those units, so
    /// the size comes out as <see cref="baseCustomSize"/> whatever the window.
    /// </summary>
    void StartCamera()
    {
        m_CanSupport = string.IsNullOrEmpty(curShader) || Shaders.Find(curShader) != null;
        if (m_Camera == null) return;
        float screenW = ScreenInfo.UiWidth, screenH = ScreenInfo.UiHeight;
        m_Camera.orthographicSize = baseCustomSize * (screenH / 100f * 0.5f / (baseScreenH / 100f * 0.5f)) *
                                    (screenW / screenH / (baseScreenW / baseScreenH));
    }

    public void Setup(string modelPath, bool isUnlocked)
    {
        grayScaleAmount = isUnlocked ? 0f : 1f;
        curMaterial?.SetFloat(LuminosityAmount, grayScaleAmount);
        m_Model?.Destroy();
        m_Model = string.IsNullOrEmpty(modelPath) ? null : runtime.Resources.Instantiate(modelPath, m_Container ?? owner);
        if (m_Model == null)
        {
            Log.Error(DoNotFind + modelPath);
            return;
        }
        m_Model.transform.localPosition = Vector3.Zero;
        m_Model.transform.localRotation = Quaternion.Identity;
        if (isUnlocked) (m_Model.GetComponent<StaffDrawCardAnimate>() ?? m_Model.AddComponent<StaffDrawCardAnimate>()).PlayIdle();
    }

    public void LightEnable(bool on) => m_DirectionLight?.SetActive(on);

    protected override void OnHidden() => curMaterial = null;

    protected override void OnRemoved() => m_Camera?.targetTexture?.Release();
}
