using Game.UI;

namespace Kandimor.Content;

/// <summary>Adjusts how a piece looks.</summary>
public static class UiStyling
{
    extension(SceneObject piece)
    {
        public SceneObject Padded(float horizontal, float vertical) => piece.Padded(new Insets(horizontal, vertical));

        public SceneObject Padded(Insets padding) => piece.Set<LayoutGroup>(layout => layout.Padding = padding);

        /// <summary>The gap between the children of a row, column or grid.</summary>
        public SceneObject Spaced(float gap)
        {
            piece.Find<LineLayout>()?.Spacing = gap;
            piece.Find<GridLayout>()?.Spacing = new Vector2(gap);
            return piece;
        }

        /// <summary>Where a layout puts its children, or a label its text.</summary>
        public SceneObject Aligned(Alignment align)
        {
            piece.Find<LayoutGroup>()?.Align = align;
            piece.Find<Label>()?.Align = align;
            return piece;
        }

        public SceneObject Colored(Color color) => piece.Set<Graphic>(graphic => graphic.Color = color);

        /// <summary>Lets a label take more lines instead of shrinking.</summary>
        public SceneObject Wrapped() =>
            piece.Set<Label>(label => (label.Wrap, label.Ellipsis, label.MinFontSize) = (true, false, 0));

        /// <summary>Shows tags as they are written, for text that a player typed.</summary>
        public SceneObject Verbatim() => piece.Set<Label>(label => label.Literal = true);

        public SceneObject Disabled() => piece.Set<Selectable>(control => control.Interactable = false);

        public SceneObject Chosen() => piece.Set<Selectable>(control => control.IsChosen = true);

        public SceneObject WithTooltip(string tag) =>
            piece.With(new Tooltip { Text = Ui.Tagged(tag) }, LiveTranslator.Of(Ui.Tagged(tag)));

        /// <summary>Puts a floating panel behind a row, column or area.</summary>
        public SceneObject OnPanel(float radius = Theme.PanelRadius)
        {
            var face = Face(Theme.PanelTop, Theme.PanelBottom, radius);
            (face.Shadow, face.ShadowOffset) = (14, new Vector2(0, -6));
            return piece.With(face);
        }

        /// <summary>Puts a lighter tile behind a row, column or area.</summary>
        public SceneObject OnCard() => piece.With(Face(Theme.ButtonTop, Theme.ButtonBottom, Theme.ControlRadius));

        /// <summary>Makes a button of a row, column or area.</summary>
        public SceneObject Clickable(Skin skin)
        {
            var face = new Box { Radius = Theme.ControlRadius };
            return piece.With(face, new ClickSound(), new Button(), new SkinView { Skin = skin, Face = face });
        }

        /// <summary>Makes a control of a piece whose face is coloured by code: the skin is only an outline over it.</summary>
        public SceneObject Outlined(Selectable control, Skin skin, float radius, Graphic? icon = null)
        {
            var outline = new Box { Radius = radius, Hollow = true, BlocksPointer = false };
            return piece.WithChildren(Ui.Area("Outline").Stretch().With(outline))
                .With(control, new SkinView { Skin = skin, Face = outline, Icon = icon });
        }

        /// <summary>Changes the first component of a type on or below the piece.</summary>
        public SceneObject Set<T>(Action<T> change)
            where T : class
        {
            piece.Out(out T component);
            change(component);
            return piece;
        }
    }

    private static Box Face(Color top, Color bottom, float radius) =>
        new() { Color = top, BottomColor = bottom, Radius = radius, EdgeWidth = 1, EdgeColor = Theme.Edge };
}
