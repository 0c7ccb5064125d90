"""Things that come back in several chapters."""

from .palette import BRASS, INK, RED, WARM


def bell(c):
    """The brass bell on its red thread, about 300 across, around the origin."""
    c.stroke("M0-150Q-70-220-30-262Q20-290 44-244Q56-200 0-150Q60-190 130-170", RED, 8)
    c.circle(0, -136, 22, "none", stroke="#8a6a2a", stroke_width=12)
    c.ellipse(0, 112, 142, 34, "#2b1e0c")
    c.circle(18, 136, 27, c.radial(BRASS, "#5a4216"))
    c.path("M0-120Q88-118 96-10Q100 70 146 108Q0 136-146 108Q-100 70-96-10Q-88-118 0-120Z",
           c.linear("#4a3616", (0.45, BRASS), (0.68, WARM), (1, "#8a6a2a"), end=(1, 0)))
    c.stroke("M-106 52Q0 76 106 52M-116 72Q0 98 116 72", "#5a4216", 4)
    c.blob([(-84, -30), (-50, -10), (-66, 30), (-40, 58), (-104, 50)], "#4c8a78", opacity=0.6)
    c.stroke("M42-88Q68-60 70-6", "#fff6dc", 9, opacity=0.8)
    c.stroke("M-146 108Q0 136 146 108", INK, 3, opacity=0.5)


def scribble(c, x, y, width, dice, color="#1c2c4a", size=12, weight=2.5):
    """Handwriting that cannot be read; `dice` is a Random."""
    data, end = f"M{x:.0f} {y:.0f}", x + width
    while x < end:
        step = dice.uniform(0.6, 1.3) * size
        data += f"c{step:.0f} {-size * dice.uniform(0.4, 2):.0f} {-step * 0.4:.0f} {size * dice.uniform(-1, 1):.0f} {step:.0f} 0"
        x += step
    c.stroke(data, color, weight)
