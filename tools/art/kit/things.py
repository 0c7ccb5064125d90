"""Things that come back in several chapters."""

from .palette import BLUE_INK, BRASS, INK, RED, WARM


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


def scribble(c, x, y, width, dice, color=BLUE_INK, size=12, weight=2.5):
    """Handwriting that cannot be read; `dice` is a Random."""
    data, end = f"M{x:.0f} {y:.0f}", x + width
    while x < end:
        step = dice.uniform(0.6, 1.3) * size
        data += f"c{step:.0f} {-size * dice.uniform(0.4, 2):.0f} {-step * 0.4:.0f} {size * dice.uniform(-1, 1):.0f} {step:.0f} 0"
        x += step
    c.stroke(data, color, weight)


def wheel(c):
    """The flood door's red wheel, of radius 100."""
    for color, drop in (INK, 8), ("#b8382a", 0):
        c.circle(0, drop, 100, "none", stroke=color, stroke_width=18)
        for turn in 15, 75, 135:
            with c.group(at=(0, drop), turn=turn):
                c.line([(-98, 0), (98, 0)], color, 11)
    c.circle(0, 0, 22, "#5a2018", stroke="#b8382a", stroke_width=7)
    c.stroke("M-84-58Q-40-112 30-99", "#ff9a80", 4, opacity=0.7)


FINGERS = (-34, -40, -52, -122), (-10, -46, -14, -142), (16, -44, 24, -132), (38, -32, 60, -100), (-38, 34, -92, -12)


def hand(c, color):
    """A spread hand, or its print, about 220 tall, with its palm on the origin."""
    c.blob([(-54, -58), (0, -60), (58, -50), (56, 40), (30, 78), (-40, 78), (-56, 20)], color)
    c.lines([[(x, y), (tip_x, tip_y)] for x, y, tip_x, tip_y in FINGERS], color, 23)


def torch(c, empty=False):
    """A ribbed tin torch, about 520 long, pointing right."""
    tin = c.linear("#5a7672", (0.3, "#e4f0e8"), (0.6, "#8fa8a0"), (1, "#22363a"))
    c.rect(-30, -68, 76, 26, RED, radius=8)
    c.rect(-230, -50, 350, 100, tin, radius=8)
    c.lines([[(x, -46), (x, 46)] for x in range(-190, -40, 18)], "#22363a", 4, opacity=0.6)
    c.path("M110-50L190-92 190 92 110 50Z", tin)
    c.rect(186, -98, 54, 196, c.linear("#8a2a1e", (0.3, "#f06a50"), (1, "#4a1610")), radius=10)
    c.ellipse(240, 0, 20, 90, "#31484a" if empty else "#fff6dc", stroke="#4a1610", stroke_width=5)
    if empty:
        c.ellipse(-230, 0, 18, 48, INK, stroke="#8fa8a0", stroke_width=5)
        c.ellipse(-240, 96, 46, 26, tin, stroke="#22363a", stroke_width=4)
        c.stroke("M-232 48L-238 72", "#8fa8a0", 6)
    else:
        c.rect(-256, -56, 40, 112, tin, radius=12)
