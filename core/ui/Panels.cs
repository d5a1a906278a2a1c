namespace Quorvane.UI;

/// <summary>The words that make panels in a screen's recipe.</summary>
public static class Panels
{
    extension(SceneObject self)
    {
        /// <summary>
        /// Makes the object a panel that a script drives, binds the script's four hooks, and gives the script. A
        /// background takes the sorting order just below, so panels that may be open together stand at least two apart.
        /// </summary>
        public T AddPanel<T>(
            T script,
            PanelMotion motion,
            int sortingOrder,
            bool startHidden = true,
            bool useBackground = true
        )
            where T : BaseUI
        {
            self.GetOrAdd<Canvas>().SortingOrder = sortingOrder;
            var panel = self.Add(
                new UIPanel
                {
                    inAnimations = motion.In,
                    outAnimations = motion.Out,
                    startHidden = startHidden,
                    useBackground = useBackground,
                }
            );
            panel.OnInAnimationsStart += script.OnInAnimationStart;
            panel.OnInAnimationsFinish += script.OnInAnimationFinish;
            panel.OnOutAnimationsStart += script.OnOutAnimationStart;
            panel.OnOutAnimationsFinish += script.OnOutAnimationFinish;
            return self.Add(script);
        }

        /// <summary>Makes a child that dims the screen, for the manager on this object to lend and to copy.</summary>
        public UIBackground AddBackground(Color color)
        {
            var background = new Template<UIBackground>("Background", () => Background(color)).Build();
            self.Child(background.SceneObject);
            return background;
        }
    }

    static UIBackground Background(Color color)
    {
        var (sheet, motion) = (new SceneObject("Background"), PanelMotion.Fade);
        return sheet.Add(
            new UIBackground
            {
                canvas = sheet.Add(new Canvas()),
                bgImg = sheet.Add(new Image { Color = color, BlocksPointer = true }),
                uiElement = sheet.Add(new UIElement { inAnimations = motion.In, outAnimations = motion.Out }),
            }
        );
    }
}
