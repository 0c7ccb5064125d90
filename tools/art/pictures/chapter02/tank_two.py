"""The inside of tank two, and its outlet."""

from art.kit import COLD, INK, RED, WARM, Camera, Canvas, cone, glow, scatter, vignette
from art.pictures.puzzles.parts import rust, scratches

from .items import tin


def pictures():
    yield "SceneObjectSprites/story01/0220", depths()
    yield "SceneObjectSprites/story01/0221", bubble()
    yield "SceneObjectSprites/story01/0222", hair()
    yield "CutScenes/Valve/Outlet", outlet()
    yield "CutScenes/Valve/Gush", gush()


def depths():
    c = Canvas(background=INK)
    view = Camera(c, vanish=(960, 380))
    c.rect(0, 0, 1920, 1080, c.radial("#5cc0b0", (0.35, "#17605f"), (1, "#04161e"), at=(900, 60), radius=1300))
    for y in 90, 330, 570:
        c.stroke(f"M0 {y + 110}Q960 {y - 90} 1920 {y + 110}", "#06222a", 16, opacity=0.45)
        c.stroke(f"M0 {y + 110}Q960 {y - 90} 1920 {y + 110}", COLD, 8, opacity=0.3, stroke_dasharray="0.1 48")
    c.lines([[(x, 0), (x, 700)] for x in (330, 640, 1280, 1590)], "#06222a", 6, opacity=0.3)
    rust(c, 200, 120, 1500, 22, 5, "#0a2020", 380)
    c.path("M0 820Q960 480 1920 820V1080H0Z", c.radial("#3c8478", "#06181e", at=(930, 700), radius=800))
    for x, z, dice in scatter(4, 30, -3, 3.6, 6, 2):
        view.level(0).ellipse(x, z, dice.uniform(0.03, 0.12), 0.06, "#06222a", opacity=0.5)
    for x, towards in (760, 640), (900, 930), (1030, 1240):
        cone(c, (x, 0), (towards, 860), 320, COLD, 0.24, 70)
    c.ellipse(930, 730, 170, 30, INK, opacity=0.45)
    with c.group(at=(930, 636), scale=0.52, turn=-5, opacity=0.85):
        tin(c)
    glow(c, (930, 640), 260, color=WARM, strength=0.25)
    vignette(c, (930, 520), 0.9)
    c.path("M0 0H1920V1080H0ZM330 30Q170 30 170 190V890Q170 1050 330 1050H1590Q1750 1050 1750 890V190Q1750 30 1590 30Z",
           c.linear("#3a2c14", "#120e0a"), fill_rule="evenodd", stroke="#8a6a2a", stroke_width=8)
    c.lines([[(x, y)] * 2 for x in (90, 1830) for y in range(200, 1000, 170)], "#6a5222", 46)
    return c


def hair():
    """Long hair adrift, from somebody who is just out of sight to the right."""
    c = Canvas(620, 760)
    for x, y, dice in scatter(7, 46, 10, 40, 330, 660):
        root, sway = 300 + (y - 370) * 0.3, dice.uniform(50, 130)
        c.path(f"M620 {root - 16:.0f}C480 {root - sway:.0f} {x + 150:.0f} {y + sway:.0f} {x:.0f} {y:.0f}"
               f"C{x + 150:.0f} {y + sway + 14:.0f} 480 {root - sway + 22:.0f} 620 {root + 16:.0f}Z", "#040a0e", opacity=0.8)
    c.line([(500, 276), (560, 250)], RED, 17)
    return c


def bubble():
    c = Canvas(64, 64)
    c.circle(32, 32, 28, c.radial((0.5, COLD, 0.08), (1, COLD, 0.55)), stroke=COLD, stroke_width=2.5)
    c.stroke("M16 26Q19 16 29 14", "#ffffff", 4)
    return c


def outlet():
    c = Canvas(background=INK)
    c.rect(0, 0, 1920, 1080, c.linear("#8e4f78", "#e07a56", (0.7, "#ffcf80"), (0.701, "#5a4248"), (1, "#241c28")))
    for x, y, dice in scatter(3, 14, 1200, 480, 720, 180):
        c.rect(x, y, dice.uniform(60, 110), 757 - y, dice.choice(("#8a5560", "#6a4458")))
    c.rect(0, 0, 1260, 1080, c.linear("#101c22", (0.6, "#4a6a6c"), (0.96, "#6a7068"), (1, "#ffc078"), end=(1, 0)))
    for y in 130, 900:
        c.stroke(f"M0 {y}Q700 {y + (y - 540) * 0.14:.0f} 1246 {y}", "#1c2c30", 36)
        c.stroke(f"M0 {y}Q700 {y + (y - 540) * 0.14:.0f} 1246 {y}", "#8aa09a", 16, stroke_dasharray="0.1 70")
    rust(c, 40, 130, 1160, 30, 3, length=520)
    scratches(c, 0, 0, 1240, 1080, 70)
    for color, width, lift in ("#341c18", 200, 0), ("#7a4030", 160, 12), ("#d88a58", 20, 58):
        c.stroke(f"M520 {520 - lift}H1400Q{1560 + lift} {520 - lift} {1560 + lift} 680V690", color, width)
    c.rect(1432, 730, 256, 62, c.linear("#341c18", "#a86040", end=(1, 0)), 10)
    for x in 560, 1230:
        c.rect(x - 26, 384, 52, 272, c.linear("#a86040", "#341c18"), 10)
    c.circle(900, 520, 200, c.radial("#8a4a36", (0.8, "#5a2c22"), (1, "#241414")))
    c.circle(900, 520, 160, "none", stroke="#b08868", stroke_width=26, stroke_dasharray="0.1 83.6", stroke_linecap="round")
    vignette(c, (1000, 520), 0.8)
    return c


def gush():
    c = Canvas(420, 300)
    c.path("M116 0H304Q320 170 400 300H20Q100 170 116 0Z", c.linear((0, "#2c6a70", 0.95), (1, COLD, 0.75)))
    c.lines([[(x, y), (210 + (x - 210) * 1.3, y + dice.uniform(50, 110))] for x, y, dice in scatter(2, 26, 124, 0, 172, 220)],
            "#ffffff", 4, opacity=0.5)
    return c
