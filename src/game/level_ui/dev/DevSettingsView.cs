/*
 * Turns the entries of DevSettingsScreenConfig into controls under layout. SetCtx ties visibility
 * to the context and polls WasUpdated each frame; a change makes Build replace the whole set. User
 * input goes straight to an entry's setter.
 */
using System.Globalization;

namespace Galewing.Game.LevelUi;

/// <summary>The panel of the developers' overlay. In each control's template the first label is for its name.</summary>
public sealed class DevSettingsView(
    SceneObject layout, Template floatField, Template toggleField, Template sliderField, Template button)
    : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required Observable<bool> isVisible { get; init; }
    }

    public void SetCtx(Ctx ctx)
    {
        AddDependency(ctx.isVisible.Subscribe(Node.SetActive));
        // Polling folds changes together: ten entries added between two frames cause one rebuild.
        AddDependency(Frames.Update.Subscribe(() =>
        {
            if (DevSettingsScreenConfig.WasUpdated)
                Build();
        }));
    }

    /// <summary>
    /// Controls are grouped by kind, not by order of registration. Getters are read during the
    /// build, so a value changed elsewhere later does not show in a float field or toggle until the
    /// next one.
    /// </summary>
    public void Build()
    {
        foreach (var control in layout.Children)
            control.Destroy();
        foreach (var entry in DevSettingsScreenConfig.FloatFields)
            BuildFloatField(entry);
        foreach (var entry in DevSettingsScreenConfig.ToggleFields)
            BuildToggle(entry);
        foreach (var entry in DevSettingsScreenConfig.SliderFields)
            BuildSlider(entry);
        foreach (var entry in DevSettingsScreenConfig.Buttons)
            Create(button, entry.Name).Require<Button>().Clicked.Subscribe(entry.OnClick);
    }

    private void BuildFloatField(DevSettingsScreenConfig.Field<float> entry)
    {
        var input = Create(floatField, entry.Name).Require<TextField>();
        // Set before subscribing, so that filling in the current value does not call the setter.
        input.Text = entry.Getter().ToString(CultureInfo.InvariantCulture);
        input.Changed.Subscribe(text =>
        {
            // Either decimal mark works: "1,5" and "1.5" both give 1.5. A comma is thus no group
            // separator: "1,234.5" becomes "1.234.5", which fails, turns the caret red and leaves
            // the value alone.
            var isNumber = float.TryParse(text.Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture, out var value);
            input.CaretColor = isNumber ? Color.Black : Color.Red;
            if (isNumber)
                entry.Setter(value);
        });
    }

    private void BuildToggle(DevSettingsScreenConfig.Field<bool> entry)
    {
        var toggle = Create(toggleField, entry.Name).Require<Toggle>();
        toggle.IsOn = entry.Getter();
        toggle.Changed.Subscribe(entry.Setter);
    }

    private void BuildSlider(DevSettingsScreenConfig.SliderField entry)
    {
        var control = Create(sliderField, entry.Name);
        // The template needs a second label for the value; with just one, ElementAt throws.
        var valueLabel = control.GetAllInChildren<Label>().ElementAt(1);
        var slider = control.Require<Slider>();
        (slider.WholeNumbers, slider.Min, slider.Max) = (entry.WholeNumbers, entry.Min, entry.Max);
        // Comes after the limits, so that the value meets the entry's range and not the
        // template's.
        slider.Value = entry.Getter();
        ShowValue();
        slider.Changed.Subscribe(value =>
        {
            entry.Setter(value);
            ShowValue();
        });

        // Reads the getter again instead of using the slider's value, so a setter that adjusts its
        // input shows the result. A value of 0.256 appears as "0.26".
        void ShowValue() =>
            valueLabel.Text = entry.Getter().ToString(entry.WholeNumbers ? "F0" : "F2", CultureInfo.InvariantCulture);
    }

    private SceneObject Create(Template template, string name)
    {
        var control = template.Instantiate(layout);
        control.Require<Label>().Text = name;
        return control;
    }
}
