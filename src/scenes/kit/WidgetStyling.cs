namespace Glimhop.Scenes;

/// <summary>Setters that return the widget, to place and restyle what <see cref="Ui"/> makes.</summary>
public static class WidgetStyling
{
    const float SmallestShareOfFont = 0.6f;
    const float OutlineShareOfFont = 0.09f;

    extension(SceneObject widget)
    {
        /// <summary>Fixes the size. A text then wraps and shrinks to stay inside it.</summary>
        public SceneObject Sized(float width, float height)
        {
            RectTransform rectangle = widget.RectTransform;
            if (rectangle.AnchorMin != rectangle.AnchorMax)
                rectangle.AnchorMin = rectangle.AnchorMax = Pin.Center;
            rectangle.SizeDelta = new Vector2(width, height);
            if (widget.GetComponent<UiLayout>() is { } layout)
                layout.FitsWidth = layout.FitsHeight = false;
            if (widget.GetComponent<UiText>() is { } text)
                (text.Fit, text.MinFontSize) = (TextFit.None, text.FontSize * SmallestShareOfFont);
            return widget;
        }

        /// <summary>Fixes the width only; the height stays, or goes on following the content.</summary>
        public SceneObject Wide(float width)
        {
            widget.RectTransform.SizeDelta = widget.RectTransform.SizeDelta with { X = width };
            widget.GetComponent<UiLayout>()?.FitsWidth = false;
            if (widget.GetComponent<UiText>() is { Fit: TextFit.Width } text)
                (text.Fit, text.Wraps, text.MinFontSize) = (TextFit.None, false, text.FontSize * SmallestShareOfFont);
            return widget;
        }

        /// <summary>Lays it against a side or corner of its parent and moves it right and up. Layouts pass it by.</summary>
        public SceneObject Pinned(Vector2 pin, float x = 0, float y = 0)
        {
            RectTransform rectangle = widget.RectTransform;
            rectangle.AnchorMin = rectangle.AnchorMax = rectangle.Pivot = pin;
            return widget.With(widget.GetComponent<OutsideLayout>() is null ? new OutsideLayout() : null).At(x, y);
        }

        public SceneObject Tinted(Color color)
        {
            widget.RequireComponent<UiGraphic>().Color = color;
            return widget;
        }

        /// <summary>Sets a text's size to one of <see cref="TextSize"/>.</summary>
        public SceneObject InSize(float size)
        {
            UiText text = widget.RequireComponent<UiText>();
            float growth = size / text.FontSize;
            (text.FontSize, text.MinFontSize, text.OutlineWidth) = (size, text.MinFontSize * growth, text.OutlineWidth * growth);
            if (text.Fit == TextFit.Width)
                widget.RectTransform.SizeDelta *= growth;
            return widget;
        }

        /// <summary>Makes a text white, bold and outlined, for anything but a cream ground.</summary>
        public SceneObject Light()
        {
            UiText text = widget.RequireComponent<UiText>();
            (text.Font, text.OutlineColor, text.OutlineWidth) = (Font.Bold, Palette.Ink, text.FontSize * OutlineShareOfFont);
            return widget.Tinted(Color.White);
        }

        /// <summary>Aligns a text's words, or a layout's items, to the left.</summary>
        public SceneObject LeftAligned()
        {
            widget.GetComponent<UiText>()?.Align = TextAlign.Left;
            widget.GetComponent<UiLayout>()?.Alignment = Pin.Left;
            return widget;
        }

        /// <summary>Sets the gap between a layout's items.</summary>
        public SceneObject Spaced(float gap)
        {
            widget.RequireComponent<UiLayout>().Spacing = gap;
            return widget;
        }

        public SceneObject Padded(float horizontal, float vertical)
        {
            widget.RequireComponent<UiLayout>().Padding = new Insets(horizontal, vertical);
            return widget;
        }

        /// <summary>Gives a button another sound than the plain click.</summary>
        public SceneObject Sounding(string audioId)
        {
            widget.RequireComponent<PlaySoundButton>().soundName = audioId;
            return widget;
        }

        /// <summary>Makes an image catch the pointer.</summary>
        public SceneObject Solid()
        {
            widget.RequireComponent<UiGraphic>().IsHitTarget = true;
            return widget;
        }
    }
}
