"""The ninth floor: the corridor with its blank wall, and the figure in the lift at its end."""

from art.kit import (AMBER, BRASS, INK, PAPER, RED, WARM, Camera, Canvas, beam, bust, cable, cone, digits, gate, glow,
                     litter, notice, pipe, puddle, scatter, stains, tiles, vignette)

LEFT, RIGHT, HEIGHT, DEPTH = -1.3, 1.75, 2.7, 9.0


def pictures():
    yield "Chat_BackGround/story01/0104", corridor()
    yield "EventCG/story01/002", figure_in_lift(onlookers=True)
    yield "ChapterBackGround/story01/01", figure_in_lift(onlookers=False)


def shell(view, light):
    """Gives the surfaces of the bare corridor, lit from the point `light`, with the lift open at its end."""
    c = view.canvas
    plaster = c.radial("#86a58c", (0.35, "#45685a"), (1, "#0a1a1a"), at=light, radius=1250)
    lino = c.radial("#55685a", (0.4, "#243a34"), (1, "#060e10"), at=view.point(0.3, 0, 5.5), radius=900)
    left, right, back, floor, _ = surfaces = view.room(LEFT, RIGHT, HEIGHT, DEPTH, plaster, lino, "#0e201e", back="#2c463c")
    dado = c.radial("#2c7058", (0.45, "#15443a"), (1, "#061412"), at=light, radius=1400)
    for seed, (wall, u, length) in enumerate(((left, 1, DEPTH - 1), (right, 1, DEPTH - 1), (back, LEFT, RIGHT - LEFT))):
        tiles(wall, u, 0, length, 1.05, 0.21, dado, seed=seed)
        wall.rect(u, 1.05, length, 0.035, "#081816")
        stains(wall, u, HEIGHT, length - 0.2, 1.4, int(length * 4), seed)
    tiles(floor, LEFT, 2, RIGHT - LEFT, DEPTH - 2, 0.44, wear=0.3)
    litter(floor, -1, 3.4, 2, 4.4, 8, seed=9)
    back.rect(-0.5, 0, 1.44, 2.22, c.linear(BRASS, "#4a3a18"))
    back.rect(-0.38, 0, 1.2, 2.1, "#17453a")
    back.rect(-0.24, 0, 0.92, 2.1, c.linear("#fff0c4", (0.5, "#ffc468"), (1, "#c8782c")))
    back.rect(0.04, 2.28, 0.36, 0.26, "#1a1408")
    digits(back, "9", 0.18, 2.32, 0.18, AMBER, view.scale(DEPTH) / 50)
    beam(c, [floor.point(x, DEPTH) for x in (-0.24, 0.68)], [floor.point(x, 3.6) for x in (-0.6, 1.0)], AMBER, 0.55)
    for z in 8, 6.4, 4.8, 3.2:
        view.box(LEFT, 2.52, z, RIGHT - LEFT, 0.18, 0.2, "#10231f")
    pipe(view, [(LEFT + 0.1, 2.4, 1), (LEFT + 0.1, 2.4, DEPTH)], 0.035)
    cable(view, (LEFT, 2.45, 4), (RIGHT, 2.5, 6.3), 0.16, width=3)
    return surfaces


def flat(wall, z, letter, mirrored=False):
    gate(wall, z)
    notice(wall, z + 0.35, 1.2, 0.26, 0.34, seed=ord(letter), paper="#b5bba0")
    wall.rect(z + 0.22, 2.17, 0.5, 0.22, "#c3c6a8")
    digits(wall, "9" + letter, z + (0.6 if mirrored else 0.34), 2.2, 0.16, "#17302a", 3, mirrored)


def corridor():
    c = Canvas(background=INK)
    view = Camera(c, vanish=(700, 470), eye=1.5, focal=1150)
    lamp = view.point(0.5, 2.5, 4.0)
    left, right, back, floor, _ = shell(view, lamp)
    for name, wall, z, mirrored in ("A", left, 5.2, False), ("B", left, 2.5, False), ("D", right, 5.2, True):
        with c.area(name):
            flat(wall, z, name, mirrored)
    with c.area("lift"):
        back.rect(-0.5, 0, 1.44, 2.55, "none")
    with c.area("wall"):
        plastered_door(right, 2.2)
    right.line([(5.15, 0.5), (5.1, 0.14), (4.2, 0.12), (3.32, 0.15)], "#b5482f", 3)
    puddle(floor, 1.35, 3.05, 0.45, 0.5, seed=2, shine=WARM)
    with c.area("rings"):
        for x, z in (1.1, 3.5), (1.45, 3.75), (1.05, 3.95), (1.42, 4.25), (0.75, 3.7):
            floor.ellipse(x, z, 0.13, 0.13, "none", stroke="#d8a860", stroke_width=3, opacity=0.6)
    view.shadow(-0.95, 4.3, 0.35, 0.3)
    view.cylinder(-1.0, 0, 4.3, 0.13, 0.34, "#8a2a20", top=INK, top_radius=0.16)
    cone(c, lamp, view.point(0.7, 0, 3.7), 1000, strength=0.14, source_width=240)
    glow(c, lamp, 430, 190, strength=0.45)
    vignette(c, (1060, 520), 0.9, 0.64)
    view.box(0, 2.505, 4.0, 1.0, 0.05, 0.1, "#1c3430")
    view.facing(4.0).rect(0.05, 2.47, 0.9, 0.035, "#effff8")
    glow(c, view.point(0.22, 1.2, DEPTH), 260, color=AMBER, strength=0.45)
    glow(c, right.point(2.7, 1.2), 330, 480, AMBER, 0.28)
    return c


def plastered_door(wall, z):
    """Smoother and paler than the wall around it, not a crack in it, with lamplight leaking out at its foot."""
    c = wall.canvas
    wall.polygon([(z - 0.08, 0), (z - 0.1, 1.1), (z - 0.06, 2.16), (z + 0.5, 2.2), (z + 1.1, 2.15), (z + 1.14, 1.2),
                  (z + 1.1, 0)], c.linear("#748a76", (0.55, "#a3a480"), (1, "#5d6450")))
    wall.lines([[(u, v), (u + 0.08, v + 0.07), (u + 0.18, v + 0.08), (u + 0.26, v + dice.uniform(-0.02, 0.06))]
                for u, v, dice in scatter(6, 26, z - 0.03, 0.1, 0.82, 1.9)], "#8a8c6a", 3, opacity=0.12)
    wall.line([(z + 0.03, 0), (z + 0.03, 2.05), (z + 0.98, 2.05), (z + 0.98, 0)], "#4a4a34", 2, opacity=0.35)
    wall.lines([[(z + u, v)] * 2 for u in (0.26, 0.68) for v in (2.27, 2.38)], INK, 7)
    wall.line([(z + 0.06, 0.012), (z + 0.96, 0.012)], WARM, 6)


def figure_in_lift(onlookers):
    c = Canvas(background=INK)
    view = Camera(c, vanish=(900, 520), eye=1.25, focal=2700)
    doorway = view.point(0.22, 1.2, DEPTH)
    left, right, _, floor, _ = shell(view, doorway)
    flat(left, 5.2, "A")
    flat(right, 5.2, "D", mirrored=True)
    floor.polygon([(0.08, DEPTH), (0.36, DEPTH), (0.52, 5), (-0.1, 5)], INK, opacity=0.6)
    puddle(floor, 0.22, 8.3, 0.6, 0.7, seed=4, shine=WARM)
    glow(c, doorway, 620, color=AMBER, strength=0.5)
    feet = view.point(0.22, 0, DEPTH)
    with c.group(at=feet, scale=1.72 * view.scale(DEPTH) / 100):
        holding_the_door(c)
    c.lines([[(x, y), (x, y + dice.uniform(8, 22))] for x, y, dice in scatter(2, 12, feet[0] - 66, feet[1] - 140, 132, 110)],
            "#fff6dc", 2, opacity=0.8)
    vignette(c, doorway, 0.95, 0.56)
    if onlookers:
        with c.group(at=(10, 200), scale=1.05):
            bust(c, "lin", "shock")
        with c.group(at=(1280, 150), scale=1.08):
            bust(c, "ming", "sad")
        vignette(c, doorway, 0.75, 0.6)
    return c


def holding_the_door(c):
    """Yui against the lift's light, 100 tall, with her feet at the origin."""
    skin, ink = "#4c5650", "#0e0e10"
    c.path("M-7-32Q-7.5-20-5.4-13L-4.6-4-2 0H-1L-1.8-5Q-1-18-1.4-32ZM1.6-32Q1-20 2.4-13L2.6-4 1.6 0H5L5-5Q7.4-18 7-32Z",
           "#2c302c")
    c.path("M-5.6-9H-1.6L-1-1 0 .6H-6.4ZM2.2-9H5.8L6.4 .6H.6Z", ink)
    c.path("M-7.5-60Q-11-46-12-29L-8-30.5-5-28-1-30 3-27.6 7-30 11.6-28.4Q10.6-46 7.5-60Z", c.linear("#4a4c42", "#23261f"))
    c.stroke("M-4-52L-6-30M1-52V-30M5-52L7.6-31", ink, 0.4, opacity=0.6)
    c.path("M-3-83Q-9-81-10-77Q-12.6-62-12.4-48H-9.2L-8-66-8.8-51-3-50-2-74H2L3-50 8.8-51 7.6-70Q13-64 17-64.6L25-73 23-75.6"
           "L16-69.4 9.6-78Q8-81 3-83Z", "#161e1c")
    c.rect(-2.6, -80, 5.2, 22, "#3c4038")
    c.path("M-12.2-48Q-13-43-11.4-40L-10.6-43-9.8-40.6Q-8.8-44-9.4-48Z", skin)
    c.lines([[(23.6, -74), (26 + finger % 2, -81 + finger * 1.7)] for finger in range(4)], skin, 1.2)
    with c.group(at=(0, -82), turn=-11):
        c.path("M-7-8Q-8-18 0-18Q8-18 7-8L8.4 14 6.4 9 5.4 22 3.4 8 1 15-1.6 7-4 24-5.4 10-8.6 17Z", ink)
        c.path("M1-13Q5-10 4.4-5Q3.6-1.6 1.4-.6Q2.4-7 1-13Z", "#7d8c84")
        c.ellipse(3.1, -7.6, 1.1, 0.7, PAPER)
        c.circle(3, -7.6, 0.42, ink)
        c.line([(3.4, -14.4), (6, -12.6)], RED, 1.1)
