#!/usr/bin/env python3
"""Writes the window's touch scripts of the repair and wash scenes: from the plane selection, drag the parked planes to
the end of the strip and slowly back until the wanted plane is on screen, tap it, then keep tapping its faults or dirt
spots in turn every quarter of a second (taps while the dinosaur works only bounce and remember), until the scene
hands over to its check scene."""
import os

HERE = os.path.dirname(os.path.abspath(__file__))
# Window pixels from the top-left corner at 1280 x 720: how far to drag the strip back from its end, where the plane
# then stands, and its faults or spots in "weixiu" or "qingxi".
LAYOUTS = {
    "weixiu-jingyu": ([622, 622], (610, 500), [(458, 305), (880, 423), (664, 471)]),
    "weixiu-xiaogou": ([622, 622, 622, 622], (200, 500), [(458, 305), (574, 439), (738, 487)]),
    "qingxi-shayu": ([622, 622], (200, 500), [(450, 312), (718, 279), (574, 432), (700, 504), (940, 447)]),
    "qingxi-luobo": ([622, 622, 415], (200, 500), [(450, 312), (574, 432), (700, 504), (820, 417), (940, 447)]),
}

for name, (back, plane, spots) in LAYOUTS.items():
    lines = []
    frame = 150
    for _ in range(14):
        lines.append(f"{frame} down 0 1200 640")
        lines += [f"{frame + k} move 0 {1200 - 55 * k} 640" for k in range(1, 21)]
        lines.append(f"{frame + 21} up 0 100 640")
        frame += 40
    # Slow drags back, so the strip does not fling.
    frame = 720
    for length in back:
        steps = round(length / 15)
        lines.append(f"{frame} down 0 100 640")
        lines += [f"{frame + k} move 0 {100 + round(length * k / steps)} 640" for k in range(1, steps + 1)]
        lines.append(f"{frame + steps + 18} up 0 {100 + length} 640")
        frame += steps + 40
    lines += [f"{frame + 60} down 0 {plane[0]} {plane[1]}", f"{frame + 63} up 0 {plane[0]} {plane[1]}"]
    for i, tap in enumerate(range(frame + 400, frame + 3000, 15)):
        x, y = spots[i % len(spots)]
        lines += [f"{tap} down 0 {x} {y}", f"{tap + 3} up 0 {x} {y}"]
    with open(os.path.join(HERE, f"{name}.touches"), "w") as out:
        out.write("\n".join(lines) + "\n")
