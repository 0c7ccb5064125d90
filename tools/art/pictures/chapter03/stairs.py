"""The back stairs, flooded and dry."""

from art.kit import (AMBER, BRASS, COLD, INK, PAPER, TEAL, WARM, Camera, Canvas, cone, darker, digits, glow, lighter, mix, notice,
                     pipe, scatter, stains, tiles, vignette, wheel)

from .kitchen import TORCH

STEPS, RISE, TREAD, FOOT = 11, 0.17, 0.27, 2.0
STAIR_LEFT, STAIR_RIGHT, LANDING = -1.5, 0.7, 5.9


def pictures():
    yield "Chat_BackGround/story01/0303", stairs(flooded=True)
    yield "Chat_BackGround/story01/0306", stairs(flooded=False)


def stairs(flooded):
    """The flight up to the landing: with the Caretaker at a door that is not there, or dry, with the flask on a step."""
    c = Canvas(background=INK)
    view = Camera(c, vanish=(1100, 560), eye=1.7, focal=1100)
    top = STEPS * RISE
    tones = ("#7fb0a0", "#33585a", "#0a181e") if flooded else ("#b9bf80", "#66704a", "#141c16")
    plaster = c.radial(tones[0], (0.35, tones[1]), (1, tones[2]), at=(1040, 300), radius=1250)
    left, right, back, _, _ = view.room(STAIR_LEFT, STAIR_RIGHT, 4.6, LANDING, plaster, INK, TEAL, near=0.5)
    for seed, wall in enumerate((left, right)):
        stepped_dado(wall, seed)
        stains(wall, 1, 4.4, 4.7, 2.2, 26, seed + 7)
    tiles(left, 1.65, 1.85, 0.75, 0.75, 0.19, c.linear("#6aa0a8", "#1f4450"), wear=0.7)
    glow(c, left.point(2, 2.2), 330, strength=0.2)
    digits(left, "3", 2.85, 2.35, 0.6, "#a83424", 16, opacity=0.8)
    notice(left, 1.65, 1.3, 0.3, 0.4, 4, "#9aa588")
    hose_reel(view, right)
    (shutting_door if flooded else landing_door)(view, back, top)
    for step in reversed(range(STEPS)):
        share = step / STEPS
        stone = mix("#16262a", "#4c7070", share) if flooded else mix("#2a3226", "#737a56", share)
        riser = view.box(STAIR_LEFT, step * RISE, FOOT + step * TREAD, 2.2, RISE, TREAD, darker(stone, 0.3),
                         top=lighter(stone, 0.2))
        riser.rect(STAIR_LEFT, (step + 1) * RISE - 0.018, 2.2, 0.018, lighter(stone, 0.4))
        if flooded:
            cascade(view, step)
    for x in STAIR_LEFT + 0.1, STAIR_RIGHT - 0.08:
        for step in range(0, STEPS, 2):
            pipe(view, [(x, (step + 1) * RISE, FOOT + step * TREAD + 0.1), (x, step * RISE + 0.96, FOOT + step * TREAD + 0.1)],
                 0.012, "#141c1c")
        pipe(view, [(x, 0.9 - 2 * RISE, FOOT - 2 * TREAD), (x, top + 0.9, FOOT + STEPS * TREAD)], 0.035, "#b8482a", WARM)
    vignette(c, (1000, 480), 0.88)
    if flooded:
        lamp = view.point(-0.07, top + 1.64, 5.3)
        cone(c, lamp, (760, 1080), 760, TORCH, 0.3)
        glow(c, lamp, 110, color=TORCH, strength=0.9)
        c.circle(*lamp, 11, "#ffffff")
    else:
        flask(view)
    return c


def hose_reel(view, wall):
    pipe(view, [(0.66, 1.85, 1.35), (0.66, 2.5, 1.35)], 0.012, "#4a2a22")
    wall.ellipse(1.37, 1.83, 0.23, 0.23, INK, opacity=0.5)
    wall.ellipse(1.35, 1.85, 0.2, 0.2, "#14100e")
    for turn in range(7):
        wall.ellipse(1.35, 1.85, 0.06 + turn * 0.02, 0.06 + turn * 0.02, "none", stroke="#4a4638", stroke_width=5)
    wall.ellipse(1.35, 1.85, 0.21, 0.21, "none", stroke="#a83424", stroke_width=11)
    wall.lines([[(1.35 - u, 1.85 - v), (1.35 + u, 1.85 + v)] for u, v in ((0, 0.21), (0.18, 0.105), (0.18, -0.105))],
               "#a83424", 13)
    wall.ellipse(1.35, 1.85, 0.035, 0.035, BRASS)
    wall.line([(1.2, 1.8), (1.2, 1.4)], "#2a120c", 15)
    wall.line([(1.2, 1.4), (1.2, 1.33)], BRASS, 19)


def stepped_dado(wall, seed):
    for index in range(-4, STEPS + 3):
        tiles(wall, FOOT + index * TREAD, 0, TREAD, 1.19 + min(index, STEPS) * RISE, 0.17,
              mix("#10241e", "#3b6a50", (index + 4) / 18), seed=seed * 40 + index + 4, wear=0.25)


def shutting_door(view, wall, sill):
    c = view.canvas
    wall.rect(-1.3, sill, 1.8, 2.25, "#b08a2c")
    with c.clip(wall.corners(-1.3, sill, 1.8, 2.25)):
        wall.lines([[(-1.4, sill + i * 0.3 - 2), (0.6, sill + i * 0.3)] for i in range(16)], INK, 18)
    wall.rect(-1.18, sill, 1.56, 2.13, c.linear(WARM, AMBER))
    wall.rect(-0.78, sill, 1.16, 2.13, c.linear("#4a6662", "#1d3034"), stroke=INK, stroke_width=4)
    wall.ellipse(-0.3, sill + 1.65, 0.2, 0.2, "#0f3a40", stroke="#8fa8a0", stroke_width=6)
    with c.group(at=wall.point(-0.35, sill + 0.95), scale=0.55):
        wheel(c)
    glow(c, wall.point(-0.98, sill + 1), 190, 330, AMBER, 0.5)
    with c.group(at=view.point(0.24, sill, 5.3), scale=view.scale(5.3) / 200):
        caretaker(c)


def caretaker(c):
    """About 390 tall, braced on one leg and heaving at a wheel on his left; his feet are at the origin."""
    rim = {"stroke": COLD, "stroke_width": 2, "stroke_opacity": 0.3}
    oilskin = c.linear("#2c403c", (0.5, "#101b1a"), "#060b0c", end=(1, 0.3))
    c.path("M-58-120L-20-104-44-58-40 0H-100Q-98-18-74-22L-82-66Z", "#04080a", **rim)
    c.path("M22-104L60-116 88-24 104 0H40Q40-16 56-22Z", "#04080a", **rim)
    c.path("M-40-300Q-84-292-108-258L-138-226-124-206-92-230-36-250Z", "#101b1a", **rim)
    c.path("M-62-300Q-44-338 2-330Q52-318 62-258Q66-196 92-146Q106-116 128-98L98-94 84-76 52-84 22-68-14-82-48-74-84-96"
           "Q-66-150-52-190Q-68-244-62-300Z", oilskin, **rim)
    c.stroke("M-26-250Q-14-170-30-80M22-200Q34-140 26-74M50-190Q66-130 84-82", INK, 4)
    c.stroke("M-52-190Q4-176 68-204", "#04080a", 9)
    c.path("M-92-338Q-88-386-44-388Q-6-386 14-362Q4-350 6-326Q-20-292-64-286Q-92-300-92-338Z", oilskin, **rim)
    c.path("M-86-334Q-80-362-58-360Q-38-350-40-322Q-48-296-66-294Q-86-304-86-334Z", "#020405")
    c.path("M0-304Q36-306 38-268L22-204Q16-186-4-182L-92-150-102-176-18-216Z", oilskin, **rim)
    for x, y in (-136, -210), (-106, -160):
        c.ellipse(x, y, 15, 13, "#8fa8a0", stroke=INK, stroke_width=2)
        c.lines([[(x - 13, y + finger), (x - 1, y + finger)] for finger in (-5, 0, 5)], INK, 1.5)
    c.circle(52, -184, 11, "none", stroke=BRASS, stroke_width=3)
    c.lines([[(56, -174), (60 + key * 8, -144 - key * 3)] for key in range(4)], BRASS, 3)
    c.lines([[(x, y), (x + 1, y + 16)] for x, y in ((-78, -84), (0, -66), (70, -68), (120, -86), (-10, -168))], COLD, 2,
            opacity=0.6)


def landing_door(view, wall, sill):
    c = view.canvas
    with c.area("landing"):
        wall.rect(-0.97, sill, 1.04, 2.12, "#22281a")
    wall.rect(-0.9, sill, 0.9, 2.05, c.linear("#f1e2b0", "#b8863c"))
    wall.polygon([(-0.3, sill - 0.03), (0, sill), (0, sill + 2.05), (-0.3, sill + 2.14)], "#56603c", stroke=INK, stroke_width=3)
    glow(c, wall.point(-0.55, sill + 1), 330, color=WARM, strength=0.35)


def cascade(view, step):
    c, z, high = view.canvas, FOOT + step * TREAD, (step + 1) * RISE
    face, sheet = view.facing(z - 0.01), c.linear((0, COLD, 0.55), (1, "#2c8a88", 0.2))
    face.rect(STAIR_LEFT, high - RISE, 2.2, RISE + 0.02, "#2c8a88", opacity=0.3)
    for u, _, dice in scatter(step, 16, STAIR_LEFT, 0, 2, 0):
        wide = dice.uniform(0.02, 0.2)
        face.polygon([(u, high + 0.02), (u + wide, high + 0.02), (u + wide * 0.8, high - RISE), (u + wide * 0.1, high - RISE)],
                     sheet)
    with c.group(opacity=0.4):
        for u, v, dice in scatter(step + 20, 22, STAIR_LEFT + 0.05, high - 0.01, 2.1, 0.04):
            face.ellipse(u, v, dice.uniform(0.03, 0.11), dice.uniform(0.008, 0.022), "#e8fff8")


def flask(view):
    c, y, z = view.canvas, 6 * RISE, FOOT + 5.5 * TREAD
    glow(c, view.point(-0.3, y + 0.16, z), 230, color=AMBER, strength=0.5)
    view.shadow(-0.3, z, 0.25, 0.1, y)
    with c.area("flask"):
        view.cylinder(-0.22, y, z, 0.07, 0.32, "#c9452f")
        view.cylinder(-0.22, y + 0.32, z, 0.07, 0.05, "#c3cfc6", top_radius=0.04)
        view.cylinder(-0.43, y, z, 0.04, 0.09, PAPER, top="#5a3414", top_radius=0.055)
    at = view.point(-0.43, y + 0.12, z)
    c.stroke(f"M{at[0]:.0f} {at[1]:.0f}q-16-22 0-42t0-44", PAPER, 4, opacity=0.5)
